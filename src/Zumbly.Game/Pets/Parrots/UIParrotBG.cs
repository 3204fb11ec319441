using Zumbly.Game.GUI;

namespace Zumbly.Game.Pets.Parrots;

/// <summary>
/// The parrots' choice of view: the background turns and moves to one of a few poses, from a menu that slides out.
/// The choice is kept under the same key as any other pet's background.
/// </summary>
public sealed class UIParrotBG : Component
{
    public const string Key = UISelectBG.Key;

    /// <summary>The menu's triggers, out and back.</summary>
    public const string MoveTrigger = "Move", BackTrigger = "Back";

    public required Node BgTrans { get; init; }

    public required IReadOnlyList<Vector3> BgPos { get; init; }

    /// <summary>Euler angles in degrees, one for each pose.</summary>
    public required IReadOnlyList<Vector3> BgRot { get; init; }

    /// <summary>The menu button's picture, which shows <see cref="TextureSet"/>[1] while the menu is out.</summary>
    public Picture? DownButton { get; init; }

    public IReadOnlyList<Sprite> TextureSet { get; init; } = [];

    public Animator? UIMove { get; init; }

    public int DefaultIndex { get; init; }

    public bool IsDown { get; private set; }

    /// <summary>The pose shown.</summary>
    public int Index { get; private set; }

    public void SelectBG(int index)
    {
        Index = index is >= 0 && index < BgPos.Count ? index : 0;
        Store.SetInt(Key, Index);
        BgTrans.Position = BgPos[Index];
        BgTrans.Rotation = Quaternion.Euler(BgRot[Index]);
    }

    public void ChangeState()
    {
        IsDown = !IsDown;
        if (DownButton is not null && TextureSet.Count == 2)
        {
            DownButton.Sprite = TextureSet[IsDown ? 1 : 0];
        }

        UIMove?.SetTrigger(IsDown ? MoveTrigger : BackTrigger);
    }

    protected override void OnStart()
    {
        var stored = Store.GetInt(Key, DefaultIndex);
        SelectBG(stored);
    }
}
