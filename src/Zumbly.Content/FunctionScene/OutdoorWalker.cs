using Zumbly.Content.Pets;
using Zumbly.Game.FunctionScene;
using Zumbly.Game.Props;

namespace Zumbly.Content.FunctionScene;

/// <summary>The pet as a walker outdoors, the stick and buttons that steer it, and the camera that follows it.</summary>
public static class OutdoorWalker
{
    /// <summary>The walker's own layer, which its ground test and the camera look past.</summary>
    public const int PlayerLayer = 8;

    /// <summary>Ground, trunks and rocks: what is stood on and what the camera keeps out of.</summary>
    public const int SceneryLayer = 0;

    /// <summary>What stops the walker but not the camera, such as the edge of the world and thin poles it would only jump round.</summary>
    public const int WallLayer = 3;

    /// <summary>What only the camera keeps out of, such as a tree's leaves: nothing collides with it, and the walker's ground test does not see this layer.</summary>
    public const int ViewBlockerLayer = 4;

    private const string StepEvent = "Step";

    /// <summary>The pet, standing at a point and facing along a heading, with everything it needs to walk and jump.</summary>
    public static (Character Pet, PlayerMove Move) Add(Scene scene, PetDefinition pet, Vector3 at, float heading, AudioClip step, Func<float, float, float> ground, float radius)
    {
        PlayerMove move = null!;
        var character = pet.Create(WalkerGraph.For(pet, () => move));
        (character.Tag, character.Layer, character.Position, character.Rotation) = (OutdoorPlayer.Tag, PlayerLayer, at, Quaternion.Euler(0, heading, 0));
        scene.AddChild(character);
        var height = character.Design.Height;
        character.Add(new Body { UseGravity = false, Frozen = Freeze.Rotation, Mass = 1 });
        character.Add(new CapsuleCollider { Radius = 0.38f, Height = height * 0.92f, Centre = new(0, height * 0.46f + 0.02f, 0), Friction = 0 });

        var dust = scene.AddChild(new Node("DustJump") { Components = { new ParticleSystem(Effects.Dust) { PlayOnEnable = false } } });
        var puff = scene.AddChild(new Node("DustDoubleJump") { Components = { new ParticleSystem(Effects.Stars with { Burst = 6 }) { PlayOnEnable = false } } });
        var sound = character.Add(new AudioSource());
        move = character.Add(new PlayerMove { DustJump = dust, DustDoubleJump = puff, AudioSet = sound, MoveClip = step, JumpClip = OutdoorSounds.Jump });
        character.Animator.Events[StepEvent] = move.OnStepCall;
        character.Add(new StayInWorld { Radius = radius, Ground = ground, Walker = move });
        scene.Lighting.ShadowFocus = character;
        return (character, move);
    }

    /// <summary>Reach for the two grips with both hands while the hand control is set.</summary>
    public static MoveKingKongHand AddHands(Character pet) => pet.Add(new MoveKingKongHand
    {
        LeftHand = pet.Add(new LimbReach(pet[Bone.ArmL], pet[Bone.ForearmL], pet[Bone.HandL]) { MaxStretch = 1.6f }),
        RightHand = pet.Add(new LimbReach(pet[Bone.ArmR], pet[Bone.ForearmR], pet[Bone.HandR]) { MaxStretch = 1.6f }),
    });

    /// <summary>The stick at the bottom left and the jump button at the bottom right.</summary>
    public static TouchControls AddControls(Canvas canvas, float bottom = 40)
    {
        var stick = TouchPads.Stick();
        var jump = TouchPads.Pad("Jump", TouchPads.JumpIcon, Theme.Green);
        var controls = canvas.AddChild(new TouchControls(stick, jump));
        stick.At(Anchor.BottomLeft, 116, bottom + 90);
        jump.At(Anchor.BottomRight, -84, bottom + 80);
        return controls;
    }

    /// <summary>A camera that follows the pet, and blends to other views by weight.</summary>
    public static (MixingCamera Rig, FollowCamera Follow) AddCamera(Scene scene, Node pet, float fieldOfView, params Node[] otherViews)
    {
        var followView = scene.AddChild(new Node("FollowView"));
        var follow = followView.Add(new FollowCamera { Target = pet, Distance = 5.3f, Height = 2.3f, LookHeight = 1.25f, Obstacles = LayerMask.Of(SceneryLayer, ViewBlockerLayer) });
        var rig = scene.AddChild(new Node("CameraRig"));
        rig.Add(new Camera { FieldOfView = fieldOfView, Far = 260 });
        var mix = rig.Add(new MixingCamera { Views = [followView, .. otherViews], Weights = [1], Pivot = otherViews.Length > 0 ? pet : null });
        return (mix, follow);
    }
}
