using Zumbly.Game.Player;

namespace Zumbly.Game.Props;

/// <summary>A <see cref="MoveItems2"/> that begins late; all its times count from then.</summary>
public sealed class MoveItems3 : MoveItems2
{
    public float DelayStart { get; set; }

    protected override void Begin() => After(DelayStart, DelayStartSet);

    private void DelayStartSet() => base.Begin();
}

/// <summary>A prop that also sets the pet juggling.</summary>
public sealed class MoveItemClownJuggle : ActionProp
{
    protected override void Begin()
    {
        base.Begin();
        playerControl.playerAni.SetTrigger(PetAnimation.Juggle);
    }
}

/// <summary>Gives the pet another material for its action.</summary>
public sealed class MoveItemCrazyDog : ActionProp
{
    public float DelayStart { get; set; }

    public required MeshRenderer MeshRender { get; set; }

    public required Material NormalMaterial { get; set; }

    public required Material CrazyMaterial { get; set; }

    public override void HideChildItem()
    {
        base.HideChildItem();
        MeshRender.Material = NormalMaterial;
    }

    protected override void Begin()
    {
        base.Begin();
        After(DelayStart, () => MeshRender.Material = CrazyMaterial);
    }
}

/// <summary>A prop that turns into a diamond part-way.</summary>
public sealed class MoveItemParrotFour : ActionProp
{
    public required Node Diamond { get; set; }

    public float ShowDiamondTime { get; set; } = 10;

    public override void HideChildItem()
    {
        base.HideChildItem();
        Diamond.Active = false;
    }

    protected override void Begin()
    {
        After(ShowDiamondTime, ShowDiamond);
        base.Begin();
    }

    private void ShowDiamond()
    {
        Diamond.Active = true;
        ChildItem?.Active = false;
    }
}

/// <summary>Holds the pet's spring bones still during one action.</summary>
public sealed class GirlSwaybone : ActionProp
{
    public required IReadOnlyList<Component> bones { get; init; }

    protected override void Begin()
    {
        SetBones(false);
        After(MoveTime, ShowBones);
    }

    // The bones come back on time whatever else the pet does meanwhile.
    protected override void Cancel()
    {
    }

    private void ShowBones()
    {
        SetBones(true);
        IsMove = false;
    }

    private void SetBones(bool enabled)
    {
        foreach (var bone in bones)
        {
            bone.Enabled = enabled;
        }
    }
}
