namespace Zumbly.Art.Motion;

/// <summary>Words for posing any character. Angles are degrees; left and right are the character's own.</summary>
public static class Posing
{
    /// <summary>At ease. Most poses start from this.</summary>
    public static readonly Pose Stand = Pose.Rest.Arms(20, 8, 16);

    extension(Pose pose)
    {
        /// <param name="raise">Out to the side: 0 hangs, 90 is level.</param>
        /// <param name="forward">Swung to the front.</param>
        /// <param name="bend">The elbow, to the front.</param>
        /// <param name="inward">Swung across the body.</param>
        /// <param name="lift">The elbow, further out and up (or in, when negative).</param>
        public Pose RightArm(float raise, float forward = 0, float bend = 0, float inward = 0, float lift = 0) =>
            pose.Turn(Bone.ArmR, -forward, -inward, raise).Turn(Bone.ForearmR, -bend, 0, lift);

        public Pose LeftArm(float raise, float forward = 0, float bend = 0, float inward = 0, float lift = 0) =>
            pose.Turn(Bone.ArmL, -forward, inward, -raise).Turn(Bone.ForearmL, -bend, 0, -lift);

        public Pose Arms(float raise, float forward = 0, float bend = 0, float inward = 0, float lift = 0) =>
            pose.RightArm(raise, forward, bend, inward, lift).LeftArm(raise, forward, bend, inward, lift);

        /// <summary>The foot stays level unless <paramref name="toe"/> points it down.</summary>
        public Pose RightLeg(float forward, float bend = 0, float spread = 0, float toe = 0) =>
            pose.Turn(Bone.ThighR, -forward, 0, spread).Turn(Bone.ShinR, bend, 0, 0).Turn(Bone.FootR, forward - bend + toe, 0, -spread / 2);

        public Pose LeftLeg(float forward, float bend = 0, float spread = 0, float toe = 0) =>
            pose.Turn(Bone.ThighL, -forward, 0, -spread).Turn(Bone.ShinL, bend, 0, 0).Turn(Bone.FootL, forward - bend + toe, 0, spread / 2);

        public Pose Legs(float forward, float bend = 0, float spread = 0, float toe = 0) => pose.RightLeg(forward, bend, spread, toe).LeftLeg(forward, bend, spread, toe);

        public Pose Crouch(float depth) => pose.Legs(depth, 2 * depth, depth / 5);

        /// <summary>On the floor with the soles showing.</summary>
        public Pose Sit() => pose.Legs(84, 0, 24, -78);

        /// <summary>Nods down, turns to its right, and tilts to its left.</summary>
        public Pose Head(float nod, float turn = 0, float tilt = 0) => pose.Turn(Bone.Head, nod, turn, tilt);

        /// <summary>Bends the back: forward, twisting to its right, and over to its left.</summary>
        public Pose Lean(float forward, float twist = 0, float side = 0) =>
            pose.Turn(Bone.Spine, forward / 2, twist / 2, side / 2).Turn(Bone.Chest, forward / 2, twist / 2, side / 2);

        /// <summary>Turns the whole body about its feet.</summary>
        public Pose Whole(float pitch, float yaw = 0, float roll = 0) => pose.Turn(Bone.Body, pitch, yaw, roll);

        public Pose Shift(float x, float y, float z) => pose.Move(Bone.Body, x, y, z);

        /// <summary>Off the floor by so many metres.</summary>
        public Pose Aloft(float height, float x = 0) => pose.Shift(x, height, 0).Set(Footing.Airborne, 1);

        /// <summary>Flattens by a fraction and bulges to match; negative stretches.</summary>
        public Pose Squash(float amount) => pose.Scale(Bone.Body, 1 + amount * 0.6f, 1 - amount, 1 + amount * 0.6f);

        /// <summary>Drooping outwards; negative pricks them up.</summary>
        public Pose Ears(float droop) => pose.Turn(Bone.EarR, 0, 0, -droop).Turn(Bone.EarL, 0, 0, droop);

        public Pose Wag(float side) => pose.Turn(Bone.Tail, 0, side, 0).Turn(Bone.TailTip, 0, side, 0);

        public Pose Mouth(float open, float smile = 0, float pucker = 0) => pose.Set(Face.Open, open).Set(Face.Smile, smile).Set(Face.Pucker, pucker);

        public Pose Gaze(float right, float up) => pose.Set(Face.GazeX, right).Set(Face.GazeY, up);

        public Pose EyesShut(float amount = 1) => pose.Set(Face.Shut, amount);

        public Pose Happy() => pose.Mouth(0.55f, 1).Set(Face.Brows, 0.5f);

        public Pose Laughing() => pose.Mouth(0.8f, 1).Set(Face.Squint, 1).Set(Face.Brows, 0.6f);

        public Pose Content() => pose.Mouth(0, 1).Set(Face.Squint, 1);

        public Pose Surprised() => pose.Mouth(0.85f, -0.6f, 0.7f).Set(Face.Brows, 1).Ears(-12);

        public Pose Wincing() => pose.Mouth(0.45f, -2.4f).EyesShut().Set(Face.Worry, 1).Ears(22);

        public Pose Sad() => pose.Mouth(0, -3).EyesShut(0.3f).Set(Face.Worry, 1).Ears(25);

        public Pose Fierce() => pose.Mouth(0.3f, -1.6f).EyesShut(0.28f).Set(Face.Worry, -1).Set(Face.Brows, -0.5f);

        /// <summary>Left for right.</summary>
        public Pose Flipped()
        {
            var flipped = pose.Mirrored(Bone.Opposite);
            return pose.Curve(Face.GazeX) is var gaze and not 0 ? flipped.Set(Face.GazeX, -gaze) : flipped;
        }
    }
}
