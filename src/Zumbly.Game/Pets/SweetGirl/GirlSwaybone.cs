using Zumbly.Game.Props;

namespace Zumbly.Game.Pets.SweetGirl;

/// <summary>Holds the girl's hair still for the action that whirls her about, which would fling it, and lets it swing again after.</summary>
public sealed class GirlSwaybone : PetReactor
{
    public IReadOnlyList<Component> bones { get; private set; } = [];

    public int CurrentAniType { get; set; } = 4;

    public float MoveTime { get; set; } = 10;

    public bool IsMove { get; private set; }

    public void ShowBones()
    {
        foreach (var bone in bones)
        {
            bone.Enabled = true;
        }

        IsMove = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bones = [.. playerControl.Node.FindAll<SpringBones>()];
        playerControl.MoveComplete.Add(this, (_, code) =>
        {
            if (code == CurrentAniType)
            {
                foreach (var bone in bones)
                {
                    bone.Enabled = false;
                }

                IsMove = true;
                CancelTimers();
                After(MoveTime, ShowBones);
            }
        });
    }
}
