namespace Zumbly.Game.LittleGames.Puzzle;

/// <summary>
/// One piece of the picture puzzle. It knows which cell of the picture it shows, and while it is held, which other
/// piece it lies over. Its node's name is the slot that it sits on; the piece is home when the two agree.
/// </summary>
public sealed class YanqPieceController : Component
{
    private const float StartupSeconds = 2;

    private bool _isStartupCollision = true;

    public required YanqPuzzleController YanqPuzzleControllerInstance { get; init; }

    /// <summary>The cell of the picture that it shows, as a slot name.</summary>
    public string OrigionalName { get; init; } = "Piece";

    /// <summary>The piece that the held piece lies over.</summary>
    public YanqPieceController? _collidingPieceInstance { get; private set; }

    /// <summary>Only a held piece looks for others beneath it.</summary>
    public bool IsCanColliding { get; set; }

    public bool IsCollidingWithPiece => _collidingPieceInstance is not null;

    public Picture Picture => (Picture)Node;

    public void HighLightPiece() => Picture.Color = YanqPuzzleController.Highlight;

    public void ForgetOverlap() => _collidingPieceInstance = null;

    /// <summary>Takes note of the piece beneath the held one, if any, and lights it up.</summary>
    public void Overlap(YanqPieceController? beneath)
    {
        if (!IsCanColliding || _isStartupCollision || beneath == _collidingPieceInstance)
        {
            return;
        }

        _collidingPieceInstance?.Picture.Color = Color.White;
        _collidingPieceInstance = beneath;
        beneath?.HighLightPiece();
    }

    protected override void OnStart() => After(StartupSeconds, () => _isStartupCollision = false);
}
