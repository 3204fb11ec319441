/*
 * Builds the grid of pieces, shuffles it, and runs the drag, the swaps and the clock. A piece's
 * node name is the slot it occupies and OrigionalName is its home, so a swap exchanges names first
 * and then queues moves that bring the pictures after them. OnFrame handles the pointer and the
 * countdown, while OnPhysicsStep advances the queued moves and runs their callbacks, where the
 * solved check is made. The flag _piecePickingAllowed ties the two together: queuing a move clears
 * it, which stops both picking and the clock, and the end of the last move sets it again.
 */
using System.Globalization;

namespace Zumbly.Game.LittleGames.Puzzle;

/// <summary>
/// The picture puzzle's board. The picture is cut into a grid of pieces that are shuffled; the player drops one piece
/// on another to swap them, against the clock. Distances are in piece widths.
/// </summary>
public sealed class YanqPuzzleController : Component
{
    public const float PiecesSpacing = 0.01f;
    public const float PieceWidthInWorld = 1;
    public const string PieceNamePrefix = "YanqPiece";
    public static readonly Color Highlight = new(0, 1, 0);

    private const float ShuffleSpeed = 10;
    private const float Arrived = 0.2f;
    private const float Lift = 1.06f;

    /// <summary>
    /// Holds at most one entry per piece, since queuing a move drops the piece's earlier one. The
    /// callback runs once, on arrival.
    /// </summary>
    private readonly List<(YanqPieceController Piece, Vector2 Target, Action? After)> moves = [];
    private readonly Dictionary<YanqPieceController, Vector2> velocities = [];
    private YanqPieceController[][] _pieceInstances = [];
    private Vector2[][] _piecePositions = [];
    private int _currentNumberOfAttempts;
    private float _currentTime;
    private bool _isTimeUp;
    private YanqPieceController? _currentHoldingPiece;
    private Vector2 _holdingPieceGrabPosition;
    private bool _piecePickingAllowed = true;
    private bool _isShuffling;
    private float pieceHeight;
    private float unit;
    /// <summary>
    /// Starts at values that no real count or time gives, so that the first refresh writes the
    /// labels.
    /// </summary>
    private (int Attempts, int Seconds) shown = (-1, -1);

    /// <summary>Where the pieces lie; the grid is scaled to fit it.</summary>
    public required Widget Board { get; init; }

    /// <summary>Makes the picture of a cell: the part of the whole picture that the rectangle, in 0..1 from the bottom left, covers.</summary>
    public required Func<Rect, Sprite> PuzzleImage { get; init; }

    /// <summary>The picture's width over its height.</summary>
    public float PictureAspect { get; init; } = 1;

    /// <summary>The smoothing time of piece moves: larger is slower.</summary>
    public float AnimationSpeed { get; set; } = 1;

    public int TotalRows { get; init; } = 3;

    public int TotalCols { get; init; } = 3;

    public float TimeToFinishInSeconds { get; init; } = 60;

    public Label? RemainingTimeDisplay { get; init; }

    public Label? NumberOfAttemptsDisplay { get; init; }

    public required AudioManager Audio { get; init; }

    public AudioClip? PieceSlide { get; init; }

    public AudioClip? PuzzleCompletionSound { get; init; }

    public AudioClip? TimeUpSound { get; init; }

    public AudioClip? BackgroundMusic { get; init; }

    public Action? OnPieceMovementComplete { get; set; }

    public Action? OnPuzzleSolved { get; set; }

    public Action? OnTimeUp { get; set; }

    public int Attempts => _currentNumberOfAttempts;

    public float RemainingSeconds => _currentTime;

    public bool IsMoving => moves.Count > 0;

    public IEnumerable<YanqPieceController> Pieces => _pieceInstances.SelectMany(row => row);

    public static string ArrIndexToPieceName(int row, int col) => PieceNamePrefix + row.ToString(CultureInfo.InvariantCulture) + "_" + col.ToString(CultureInfo.InvariantCulture);

    /// <summary>The row and column of a slot name, or (-1, -1) for a name that is not one.</summary>
    public static (int Row, int Col) PieceNameToArrIndex(string name)
    {
        // "YanqPiece1_2" leaves "1_2" after the prefix and gives (1, 2). A name without the
        // prefix, without exactly two parts, or with a part that is not a whole number gives (-1,
        // -1).
        var at = name.IndexOf(PieceNamePrefix, StringComparison.Ordinal);
        var parts = at < 0 ? [] : name[(at + PieceNamePrefix.Length)..].Split('_');
        return parts.Length == 2 && int.TryParse(parts[0], CultureInfo.InvariantCulture, out var row) && int.TryParse(parts[1], CultureInfo.InvariantCulture, out var col)
            ? (row, col)
            : (-1, -1);
    }

    /// <summary>Where a slot lies on the board.</summary>
    public Vector2 SlotPosition(string name) => PieceNameToArrIndex(name) is var (row, col) and ( >= 0, >= 0) ? _piecePositions[row][col] : default;

    public bool IsPuzzleSolved()
    {
        // Compares names and not positions, so the answer changes at the moment of a swap, before
        // the pictures have slid into place.
        foreach (var row in _pieceInstances)
        {
            foreach (var piece in row)
            {
                if (piece.Node.Name != piece.OrigionalName)
                {
                    return false;
                }
            }
        }

        return true;
    }

    public void Reset()
    {
        // Pending moves go without their callbacks being run. The pieces then take back their home
        // names, because the shuffle swaps whatever names it finds and relies on a solved board to
        // put the pieces out of place.
        moves.Clear();
        foreach (var piece in Pieces)
        {
            piece.Node.Name = piece.OrigionalName;
            ((Widget)piece.Node).Offset = SlotPosition(piece.OrigionalName);
        }

        _currentNumberOfAttempts = 0;
        _piecePickingAllowed = true;
        _currentTime = TimeToFinishInSeconds;
        _isTimeUp = false;

        // Shuffled last, so that the clock waits for the pieces to settle, as it does after every move.
        ShufflePuzzle();
        RefreshLabels();
    }

    public void ShufflePuzzle()
    {
        _isShuffling = true;
        var speed = AnimationSpeed;
        AnimationSpeed = ShuffleSpeed;
        var all = Pieces.ToList();
        // Each piece of the first half trades places with a different one of the last half. With 9
        // pieces half is 4, so pieces 0 to 3 swap with pieces 5 to 8 in random pairing and piece 4
        // stays at home. A single piece gives a half of 0 and no swap.
        var half = all.Count / 2;
        var candidates = all.Skip(all.Count - half).ToList();
        for (var i = 0; i < half; i++)
        {
            var pick = candidates[Random.Next(candidates.Count)];
            var (first, second) = (all[i], pick);
            (first.Node.Name, second.Node.Name) = (second.Node.Name, first.Node.Name);
            // The names have been exchanged by now, so each SlotPosition call gives the piece's
            // new slot.
            InterchangePieces(first, SlotPosition(first.Node.Name), second, SlotPosition(second.Node.Name));
            // Without this a piece could be picked twice, and a second swap would carry its first
            // partner's slot along.
            candidates.Remove(pick);
        }

        AnimationSpeed = speed;
        _isShuffling = false;
    }

    public void InterchangePieces(YanqPieceController Piece1, Vector2 TargetPosPiece1, YanqPieceController Piece2, Vector2 TargetPosPiece2)
    {
        // Only the second move carries the callback, so that one swap reports once. It may come
        // before the first piece has arrived, which does no harm to the solved check because that
        // reads names.
        MovePieceToPosition(Piece1, TargetPosPiece1, null);
        MovePieceToPosition(Piece2, TargetPosPiece2, AfterPieceMoved_Callback);
    }

    public void MovePieceToPosition(YanqPieceController PieceToMove, Vector2 TargetPosition, Action? AfterPieceMoved)
    {
        _piecePickingAllowed = false;
        // A new move replaces the piece's old one, whose callback is lost with it, and starts from
        // rest.
        moves.RemoveAll(move => move.Piece == PieceToMove);
        moves.Add((PieceToMove, TargetPosition, AfterPieceMoved));
        velocities[PieceToMove] = Vector2.Zero;
    }

    protected override void OnStart()
    {
        Audio.PlayMusic(BackgroundMusic);
        _currentTime = TimeToFinishInSeconds;
        var (columns, rows) = (TotalCols, TotalRows);
        // Chosen so that the whole grid keeps the picture's shape. An aspect of 1.5 with 3 columns
        // and 2 rows gives 1 / 1.5 * 3 / 2 = 1, which makes square pieces.
        pieceHeight = PieceWidthInWorld / PictureAspect * columns / rows;
        var width = columns + (columns - 1) * PiecesSpacing;
        var height = pieceHeight * rows + (rows - 1) * PiecesSpacing;
        // Offset units per piece width, taken from the tighter side so that the grid fits both
        // ways. Three square columns and rows measure 3.02 each way, so a 604 by 906 board gives
        // min(200, 300) = 200. The board must have its size by now.
        unit = MathF.Min(Board.ActualSize.X / width, Board.ActualSize.Y / height);
        // Half the distance between the centres of the first and last pieces. Subtracting it puts
        // the middle of the grid at offset zero: for 3 columns the offsets are about -1.01, 0 and
        // 1.01 widths.
        var centre = new Vector2(width - 1, height - pieceHeight) / 2;
        _pieceInstances = new YanqPieceController[rows][];
        _piecePositions = new Vector2[rows][];
        for (var r = 0; r < rows; r++)
        {
            (_pieceInstances[r], _piecePositions[r]) = (new YanqPieceController[columns], new Vector2[columns]);
            for (var c = 0; c < columns; c++)
            {
                var name = ArrIndexToPieceName(r, c);
                var home = (new Vector2(c * (1 + PiecesSpacing), r * (pieceHeight + PiecesSpacing + 0.0002f)) - centre) * unit;
                var picture = Board.AddChild(new Picture(name, PuzzleImage(new((float)c / columns, (float)r / rows, 1f / columns, 1f / rows)))
                {
                    Size = new Vector2(PieceWidthInWorld, pieceHeight) * unit,
                    Offset = home,
                });
                _piecePositions[r][c] = home;
                _pieceInstances[r][c] = picture.Add(new YanqPieceController { YanqPuzzleControllerInstance = this, OrigionalName = name });
            }
        }

        // Comes after the loops, since the shuffle needs every piece and slot position to exist.
        ShufflePuzzle();
        RefreshLabels();
    }

    protected override void OnPhysicsStep()
    {
        // Runs backwards so that removing an arrived move does not shift the entries still to be
        // visited.
        for (var i = moves.Count - 1; i >= 0; i--)
        {
            var (piece, target, after) = moves[i];
            var widget = (Widget)piece.Node;
            // The damped motion only creeps towards its target, so a piece within 0.2 of a width
            // is put exactly on it. With a unit of 200 that is 40 offset units.
            if (Vector2.Distance(widget.Offset, target) / unit > Arrived)
            {
                var velocity = velocities[piece];
                widget.Offset = SmoothDamp(widget.Offset, target, ref velocity, AnimationSpeed, Time.Delta);
                velocities[piece] = velocity;
                continue;
            }

            widget.Offset = target;
            moves.RemoveAt(i);
            // Set before the callback runs, so that the callback can turn picking off again when
            // the board is solved.
            _piecePickingAllowed = moves.Count == 0;
            after?.Invoke();
        }
    }

    protected override void OnFrame()
    {
        RefreshLabels();
        if (_currentHoldingPiece is { } held)
        {
            // Done before the release is handled, so that Drop finds the piece that lies beneath
            // the held one's centre in this frame. The held piece itself is left out of the
            // search.
            held.Overlap(PieceUnder(((Widget)held.Node).ScreenCentre, held));
        }

        if (Input.Pressed && !IsMoving && _piecePickingAllowed)
        {
            if (!Player.PlayerPrefsKey.IsMouseOveUGUI)
            {
                Pick();
            }
        }
        else if (Input.Released && _currentHoldingPiece is { } dropped)
        {
            Drop(dropped);
        }

        // Read again, because Pick or Drop may have changed it above. A piece just dropped no
        // longer follows the pointer, and its offset belongs to its queued move.
        if (_currentHoldingPiece is { } following)
        {
            ((Widget)following.Node).Offset = Board.FromScreen(Input.Pointer);
        }

        CountDown();
    }

    private void Pick()
    {
        if (PieceUnder(Input.Pointer, null) is not { } piece)
        {
            return;
        }

        _currentHoldingPiece = piece;
        var widget = (Widget)piece.Node;
        // The slot's position, to which either this piece returns or the piece it is swapped with
        // goes.
        _holdingPieceGrabPosition = widget.Offset;
        widget.SetParent(Board);
        widget.LocalScale = new(Lift);
        piece.IsCanColliding = true;
    }

    private void Drop(YanqPieceController held)
    {
        ((Widget)held.Node).LocalScale = Vector3.One;
        held.IsCanColliding = false;
        if (held._collidingPieceInstance is { } other)
        {
            other.Picture.Color = Color.White;
            (held.Node.Name, other.Node.Name) = (other.Node.Name, held.Node.Name);
            // Nothing moves while a piece can be picked, so the other piece's offset is still that
            // of its slot. Only a swap counts as an attempt; a drop on nothing slides back free of
            // charge.
            InterchangePieces(held, ((Widget)other.Node).Offset, other, _holdingPieceGrabPosition);
            _currentNumberOfAttempts++;
        }
        else
        {
            MovePieceToPosition(held, _holdingPieceGrabPosition, AfterPieceMoved_Callback);
        }

        held.ForgetOverlap();
        _currentHoldingPiece = null;
    }

    private void AfterPieceMoved_Callback()
    {
        // Raised after each finished swap or return, the shuffle's swaps included, and before the
        // solved check.
        OnPieceMovementComplete?.Invoke();
        if (IsPuzzleSolved())
        {
            OnPuzzleSolved?.Invoke();
            Audio.PlaySFXSound(PuzzleCompletionSound);
            _piecePickingAllowed = false;
        }
        else if (!_isShuffling)
        {
            Audio.PlaySFXSound(PieceSlide);
        }
    }

    private void CountDown()
    {
        // The clock runs while a piece is held, but stands still while pieces move and once the
        // board is solved. After the time is up _isTimeUp stops it until Reset.
        if (_isTimeUp || !_piecePickingAllowed || IsPuzzleSolved())
        {
            return;
        }

        _currentTime -= Time.Delta;
        if (_currentTime <= 0)
        {
            _currentTime = 0;
            OnTimeUp?.Invoke();
            _isTimeUp = true;
            _piecePickingAllowed = false;
            Audio.PlaySFXSound(TimeUpSound);
        }
    }

    private YanqPieceController? PieceUnder(Vector2 pixel, YanqPieceController? except)
    {
        // Searches from the last child back, so where pieces overlap the later child is found
        // first.
        for (var i = Board.Children.Count - 1; i >= 0; i--)
        {
            if (Board.Children[i] is Widget widget && widget.Get<YanqPieceController>() is { } piece && piece != except && widget.Contains(pixel)
                && widget.Name.Contains(PieceNamePrefix, StringComparison.Ordinal))
            {
                return piece;
            }
        }

        return null;
    }

    private void RefreshLabels()
    {
        // Cuts off the fraction, so the texts are rewritten only when a whole second or the
        // attempts change. 65.4 seconds shows as "1 : 5", without padding, and 7 attempts as
        // "007".
        var seconds = (int)_currentTime;
        if ((_currentNumberOfAttempts, seconds) == shown)
        {
            return;
        }

        shown = (_currentNumberOfAttempts, seconds);
        NumberOfAttemptsDisplay?.Text = _currentNumberOfAttempts.ToString("D3", CultureInfo.InvariantCulture);
        RemainingTimeDisplay?.Text = (seconds / 60).ToString(CultureInfo.InvariantCulture) + " : " + (seconds % 60).ToString(CultureInfo.InvariantCulture);
    }

    private static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float delta)
    {
        // A critically damped spring, with a floor on the time that avoids dividing by zero. The
        // decay approximates e to the power -x without calling an exponential. From rest, 100
        // away, with a time of 1 and a delta of 0.02, omega is 2, x is 0.04 and decay about 0.961;
        // the step is 4, so the new distance is 104 * 0.961, about 99.9. The caller must keep the
        // velocity for the next step.
        var omega = 2 / MathF.Max(0.0001f, smoothTime);
        var x = omega * delta;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var step = (velocity + omega * change) * delta;
        velocity = (velocity - omega * step) * decay;
        return target + (change + step) * decay;
    }
}
