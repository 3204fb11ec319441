namespace Zumbly.Tests.Player;

public class DragTests
{
    [Fact]
    public void Probe()
    {
        using var game = TestGame.WithPet();
        var ragdoll = game.Find<Ragdoll>();
        var joints = ragdoll.Bodies.Select(body => body.Node.Get<BallJoint>()).OfType<BallJoint>()
            .Select(joint => (Joint: joint, Local: joint.Connected!.Node.ToLocal(joint.Node.Position))).ToList();
        float Gap() => joints.Max(j => Vector3.Distance(j.Joint.Node.Position, j.Joint.Connected!.Node.ToWorld(j.Local)));
        var hand = ragdoll.Bodies.Select(body => body.Node.Find("Hand.L")).OfType<Node>().First();
        var at = game.ScreenPoint(hand);
        game.Press(at);
        game.MoveTo(at + new Vector2(2, 8), 10);
        game.MoveTo(at + new Vector2(0, 400), 30);
        float gap = 0, low = 9;
        for (var i = 0; i < 6; i++)
        {
            game.Play(0.5f);
            Console.WriteLine($"{ragdoll.State} gap {Gap():F3} hand {hand.Position} handle {game.App.Scenes.Current.Find("DragHandle")!.Position} hips {ragdoll.Root.Node.Position}");
            Console.WriteLine(string.Join(" | ", ragdoll.Bodies.Select(b => $"{b.Node.Name[8..]} {b.Node.Up.X:F2},{b.Node.Up.Y:F2},{b.Node.Up.Z:F2}")));
            foreach (var j in joints)
            {
                var axis = j.Joint.Node.Rotation * j.Joint.Axis;
                var centre = j.Joint.SwingCentre is { } c ? j.Joint.Connected!.Node.Rotation * c : axis;
                Console.Write($"{j.Joint.Node.Name[8..]} {MathF.Acos(Math.Clamp(Vector3.Dot(axis, centre), -1, 1)) * 57.3f:F0}/{j.Joint.Swing}  ");
            }

            Console.WriteLine();
            var skull = game.Pet.Node.Find("Skull")!;
            Console.WriteLine($"bone skull up {skull.Up} hips bone up {game.Pet.Node.Find("Hips")!.Up}");
        }

        var rng = new Random(3);
        for (var i = 0; i < 200; i++)
        {
            game.App.Input.SendMove(new(rng.Next(-2000, 2500), rng.Next(-2000, 2500)));
            game.Step();
            gap = MathF.Max(gap, Gap());
            low = MathF.Min(low, ragdoll.Bodies.Min(b => b.Node.Position.Y));
        }

        Console.WriteLine($"fling gap {gap} low {low} handle {game.App.Scenes.Current.Find("DragHandle")!.Position} hips {ragdoll.Root.Node.Position}");
        game.Release();
        for (var i = 0; i < 10; i++)
        {
            game.Play(0.4f);
            Console.WriteLine($"{ragdoll.State} {ragdoll.Weight} pet {game.Pet.Node.Position} move {game.Pet.isMove} {game.Pet.playerAni.Current.Name} hips {ragdoll.Root.Node.Position}");
        }
    }
}
