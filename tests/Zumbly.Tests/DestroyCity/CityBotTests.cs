/*
 * Plays the city scene with simulated keys and direct damage, and checks that the coins paid match
 * what was wrecked. The long test is a bot: Nearest picks a target, Steer presses keys towards it,
 * and the loop steps the game and gives up on targets that cannot be reached. The shorter tests
 * cover a burning vehicle's blast and awards paid without the effect pool.
 */
using Xunit.Abstractions;
using Zumbly.Game.DestroyCity;

namespace Zumbly.Tests.DestroyCity;

public sealed class CityBotTests(ITestOutputHelper output)
{
    [Fact]
    public void ABotWrecksItsWayFromLevelOneToTenAndTheBankRisesByExactlyTheAwards()
    {
        using var game = TestGame.Start(new GameSetup { Scene = "DestroyScene" });
        game.Play(1);
        var growing = game.Find<PlayerGrowing>();
        var giant = growing.Node;
        // The three lists are gathered once and kept, because the awards are summed at the end
        // from the things that were wrecked.
        var props = game.App.Scenes.Current.FindAll<Props>();
        var vehicles = game.App.Scenes.Current.FindAll<Vehicle>();
        var buildings = game.App.Scenes.Current.FindAll<DestructibleBuilding>();
        var before = game.Coins;
        // All but last are in seconds of game time: the whole run, the time without headway, and
        // the time spent on the present target.
        var (seconds, stuck, last, onTarget) = (0f, 0f, giant.Position, 0f);
        var skipped = new HashSet<Node>();
        Node? target = null;
        while (growing.CurrentLevel < 10 && seconds < 900)
        {
            // A new target is due when the old one is gone or wrecked, after 6 seconds without
            // headway, or after 25 seconds in all. Only the last two put it in skipped, where it
            // stays for the rest of the run.
            if (target is null || !target.IsLive || Wrecked(target) || stuck > 6 || onTarget > 25)
            {
                if ((stuck > 6 || onTarget > 25) && target is not null)
                {
                    skipped.Add(target);
                }

                (target, stuck, onTarget) = (Nearest(giant, growing.CurrentLevel, props, vehicles, buildings, skipped), 0, 0);
            }

            onTarget += 0.1f;

            // Something in the way is punched until it gives, or the bot tries elsewhere.
            var blocked = Steer(game, giant, target, growing.CurrentLevel, stuck > 2);
            game.Step(6);
            seconds += 0.1f;
            // Headway is judged against the giant's size: in a tenth of a second it must move 0.05
            // at level 1 but 0.2 at level 4. Standing still to punch a target within reach does
            // not count as stuck, since Steer then returns false.
            stuck = blocked && Vector3.Distance(giant.Position.Flat, last.Flat) < 0.05f * growing.CurrentLevel ? stuck + 0.1f : 0;
            last = giant.Position;
        }

        output.WriteLine($"level {growing.CurrentLevel} after {seconds:0} s");
        Assert.Equal(10, growing.CurrentLevel);
        // A building counts only once it is DEAD, so one still coming down when the loop ends must
        // not have paid yet, or the sums would differ.
        var awarded = props.Where(prop => !prop.IsFirstCollision).Sum(prop => prop.Score)
            + vehicles.Where(vehicle => vehicle.destroyed).Sum(vehicle => vehicle.score)
            + buildings.Where(building => building.state == DestructibleBuilding.State.DEAD).Sum(building => building.destructibleData.score);
        Assert.Equal(before + awarded, game.Coins);
    }

    [Fact]
    public void AVehicleSmokesThenBurnsAndExplodesWithABlastThatHurtsTheVehiclesNearIt()
    {
        using var game = TestGame.Start(new GameSetup { Scene = "DestroyScene" });
        game.Play(1);
        var vehicles = game.App.Scenes.Current.FindAll<Vehicle>();
        // The neighbour must stand within 9 units for the blast to reach it; First throws if the
        // city holds no such pair.
        var (car, neighbour) = vehicles.SelectMany(a => vehicles.Where(b => b != a && Vector3.Distance(a.Node.Position, b.Node.Position) < 9).Select(b => (a, b))).First();
        var (before, health) = (game.Coins, neighbour.health);
        // Damage of health - 15 leaves exactly 15, which at a health a second burns away within
        // the 20 seconds allowed below.
        car.Damage(new ProjectileData { prefab = ProjectileData.Player, damage = car.health - 15, strength = 1 });
        game.Step(2);
        Assert.NotNull(car.Node.Get<VehicleDamageEffect>());
        Assert.True(car.Node.Get<VehicleDamageEffect>()!.onFire);

        // Burning, it loses a health a second until it goes up.
        game.PlayUntil(() => car.destroyed, 20, what: "the explosion");
        game.Step(2);
        Assert.True(game.App.Scenes.Current.FindAll<AreaDamage>().Count > 0, "a blast goes off");
        Assert.Equal(before + car.score, game.Coins);
        game.Play(0.5f);
        Assert.Empty(game.App.Scenes.Current.FindAll<AreaDamage>());
        Assert.True(neighbour.health < health, "the blast reached the car beside it");
    }

    [Fact]
    public void WithNoPopupToShowThemTheCoinsAreStillPaidAndCountAsExperience()
    {
        using var game = TestGame.Start(new GameSetup { Scene = "DestroyScene" });
        game.Play(1);
        // With the pool gone there is nothing to show the coins, so AddCoin has to pay directly;
        // the steps let the removal take effect first.
        game.Find<EffectPool>().Remove();
        game.Step(2);
        var before = game.Coins;
        MissionManager.AddCoin("Props", 5);
        MissionManager.AddCoin("Props", 0);
        Assert.Equal(before + 5, game.Coins);
        Assert.Equal(5, game.Find<PlayerGrowing>().CurrentXp);
    }

    /// <summary>
    /// Get gives null for a part that the node lacks, and null matches none of these patterns. A
    /// building counts from the moment it is destroyed, before it is DEAD, so the bot does not wait
    /// for it to sink.
    /// </summary>
    private static bool Wrecked(Node target) =>
        target.Get<Props>() is { IsFirstCollision: false } || target.Get<Vehicle>() is { destroyed: true } || target.Get<DestructibleBuilding>() is { destructibleData.destroyed: true };

    /// <summary>The nearest thing that pays and that a giant of this level can wreck.</summary>
    private static Node? Nearest(Node giant, int level, List<Props> props, List<Vehicle> vehicles, List<DestructibleBuilding> buildings, HashSet<Node> skipped)
    {
        IEnumerable<Node> candidates = props.Where(prop => prop.IsFirstCollision && prop.Node.IsLive).Select(prop => prop.Node);
        candidates = candidates.Concat(vehicles.Where(vehicle => !vehicle.destroyed && vehicle.Node.IsLive && level >= 2).Select(vehicle => vehicle.Node));
        candidates = candidates.Concat(buildings.Where(building => !building.destructibleData.destroyed && building.Node.IsLive && building.destructibleData.level <= level).Select(building => building.Node));
        // Distance is divided by worth, so a building with a score of 40, worth 3, at 30 units
        // ranks level with a prop at 10. With no candidates left MinBy returns null, which Steer
        // accepts.
        return candidates.Where(node => !skipped.Contains(node)).MinBy(node => Vector3.Distance(node.Position.Flat, giant.Position.Flat) / Worth(node));
    }

    private static float Worth(Node node) => node.Get<DestructibleBuilding>() is { } building ? 1 + building.destructibleData.score / 20f : node.Get<Vehicle>() is { } vehicle ? 1 + vehicle.score / 20f : 1;

    /// <summary>Turns towards the target and walks, or punches once there; says whether it is trying to walk.</summary>
    private static bool Steer(TestGame game, Node giant, Node? target, int level, bool punchAhead)
    {
        var input = game.App.Input;
        if (target is null)
        {
            return false;
        }

        var offset = (target.Position - giant.Position).Flat;
        // For flat unit vectors these are the sine and cosine of the angle to the target. Within
        // about 6 degrees neither turn key is held; walking needs the target within about 73
        // degrees, and punching within about 37.
        var turn = Vector3.Cross(giant.Forward.Flat.Normalized, offset.Normalized).Y;
        var facing = Vector3.Dot(giant.Forward.Flat.Normalized, offset.Normalized);
        input.SendKey(Key.Right, turn > 0.1f);
        input.SendKey(Key.Left, turn < -0.1f);
        // Props are walked into; anything else is punched from within the punch's reach of its near side.
        var reach = target.Get<Props>() is not null ? 0.2f : 2 + 1.5f * (level - 1);
        // Distance is taken to the near side, as half the longer side of the box. At level 3 the
        // reach is 5, so a building 10 wide is close at 10 from its centre.
        var near = target.Get<BoxCollider>() is { } box ? MathF.Max(box.Size.X, box.Size.Z) / 2 : 0;
        var close = offset.Length() - near < reach;
        input.SendKey(Key.Up, !close && facing > 0.3f);
        // Letting go before pressing makes each call a fresh press, and so a new punch, where a
        // key held down would be only one.
        input.SendKey(Key.Action2, false);
        if ((close && facing > 0.8f && target.Get<Props>() is null) || punchAhead)
        {
            input.SendKey(Key.Action2, true);
        }

        return !close;
    }
}
