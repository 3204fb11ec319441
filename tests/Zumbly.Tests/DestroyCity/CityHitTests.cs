using Zumbly.Game;
using Zumbly.Game.DestroyCity;

namespace Zumbly.Tests.DestroyCity;

public sealed class CityHitTests
{
    [Fact]
    public void ABuildingTakesOnlyBlowsOfItsLevelAtMostOncePerSecondOfContactAndNothingOnceItFalls()
    {
        using var game = TestGame.Start(SceneNames.Destroy);
        game.Play(1);
        var building = game.App.Scenes.Current.FindAll<DestructibleBuilding>().First(found => found.destructibleData.level >= 2);
        var (data, level) = (building.destructibleData, building.destructibleData.level);
        var health = data.health;

        building.Damage(Blow(level - 1, 10, contact: 1));
        Assert.Equal(health, data.health);
        Assert.Equal(DestructibleBuilding.State.INACTIVE, building.state);

        // A blast carries level 1 and a space: it neither hurts nor shakes.
        game.Play(1.1f);
        building.Damage(new ProjectileData { damage = 10, CollsionType = 0 });
        Assert.Equal(health, data.health);

        building.Damage(Blow(level, 10, contact: 1));
        Assert.Equal(health - 10, data.health);
        Assert.Equal(DestructibleBuilding.State.HIT_SHAKE, building.state);
        building.Damage(Blow(level, 10, contact: 2));
        Assert.Equal(health - 10, data.health);
        building.Damage(Blow(level, 10, contact: 1));
        Assert.Equal(health - 20, data.health);
        game.Play(1.05f);
        building.Damage(Blow(level, 10, contact: 2));
        Assert.Equal(health - 30, data.health);

        var before = game.Coins;
        building.Damage(Blow(level, data.health, contact: 1));
        game.Step(2);
        Assert.True(data.destroyed);
        Assert.Equal(DestructibleBuilding.State.DESTROY, building.state);
        building.Damage(Blow(10, 1000, contact: 1));
        game.PlayUntil(() => building.state == DestructibleBuilding.State.DEAD, 60, what: "the building has sunk");
        Assert.Equal(before + data.score, game.Coins);
    }

    [Fact]
    public void ACarBroughtDownToFifteenSmokesAtOnceBurnsNextFrameAndExplodesFifteenSecondsLaterPayingOnce()
    {
        using var game = TestGame.Start(SceneNames.Destroy);
        game.Play(1);
        var car = game.App.Scenes.Current.FindAll<Vehicle>().First();
        var before = game.Coins;
        car.health = 45;
        var velocity = car.rigidBodySet!.Velocity;

        // A burn or blast record: no hit sound and no push.
        car.Damage(new ProjectileData { damage = 30 });
        Assert.Equal(15, car.health);
        Assert.Equal(velocity, car.rigidBodySet.Velocity);
        Assert.NotNull(car.vehicleDamageEffect);
        Assert.False(car.vehicleDamageEffect.onFire);
        game.Step(2);
        Assert.True(car.vehicleDamageEffect!.onFire);

        game.Play(14.5f);
        Assert.False(car.destroyed);
        game.Play(1);
        Assert.True(car.destroyed);

        // Its blast may pay for what it wrecks nearby too; the car itself pays once.
        game.Play(1);
        var paid = game.Coins;
        Assert.True(paid >= before + car.score);
        car.Damage(Blow(10, 1000, contact: 1));
        game.Play(1);
        Assert.Equal(paid, game.Coins);
    }

    [Fact]
    public void BlowingUpEveryCarLeavesThePoolAsItFoundItWithNoSmokeOrFireLeftInTheStreets()
    {
        using var game = TestGame.Start(SceneNames.Destroy);
        game.Play(1);
        var pool = game.Find<EffectPool>();
        string[] kinds = [VehicleDamageEffect.Smoke, VehicleDamageEffect.Fire];
        var spare = kinds.ToDictionary(kind => kind, kind => pool.Node.Children.Count(child => child.Name == kind && !child.Active));
        var cars = game.App.Scenes.Current.FindAll<Vehicle>();

        // Each smokes and then catches fire before the last blow, as a giant wrecks them.
        foreach (var car in cars.Where(car => !car.destroyed))
        {
            car.Damage(new ProjectileData { damage = car.health - 15 });
        }

        game.Step(2);
        foreach (var car in cars.Where(car => !car.destroyed))
        {
            car.Damage(new ProjectileData { damage = 1000 });
        }

        game.Play(4);
        Assert.All(cars, car => Assert.True(car.destroyed));
        foreach (var kind in kinds)
        {
            var loose = game.App.Scenes.Current.FindAll<ParticleSystem>().Select(system => system.Node.Parent!).Count(node => node.Name == kind && node.Active);
            Assert.Equal(0, loose);
            Assert.True(pool.Node.Children.Count(child => child.Name == kind && !child.Active) >= spare[kind], $"every {kind} is back in the pool");
        }
    }

    [Fact]
    public void APooledEffectMadeToLoopStillEndsAndGoesBackToThePool()
    {
        using var game = TestGame.Start(SceneNames.Destroy);
        game.Play(1);
        var pool = game.Find<EffectPool>();

        // The collapse's dust emits for as long as it is let: once loaded to go back by itself, it plays once.
        var dust = Loader.LoadEffect(DestructibleBuilding.Emitter[..^Loader.Suffix.Length], Vector3.Zero, true)!;
        Assert.True(dust.Active);
        game.PlayUntil(() => !dust.Active, 30, what: "the dust is done");
        Assert.Equal(pool.Node, dust.Parent);
    }

    [Fact]
    public void ThePunchOfABigGiantThrowsSparksAsBigAsItsFist()
    {
        using var game = TestGame.Start(SceneNames.Destroy);
        game.Play(1);
        var growing = game.Find<PlayerGrowing>();
        foreach (var award in PlayerGrowing.LevelXP.Take(5))
        {
            MissionManager.AddCoin("Car", (int)award);
            game.Play(8);
        }

        Assert.Equal(6, growing.CurrentLevel);
        var car = game.App.Scenes.Current.FindAll<Vehicle>().First(vehicle => !vehicle.destroyed);
        var giant = growing.Node;
        var towards = (car.Node.Position - giant.Position).Flat.Normalized;
        (giant.Position, giant.Rotation) = (new Vector3(car.Node.Position.X, giant.Position.Y, car.Node.Position.Z) - towards * 6, Quaternion.Look(towards));
        game.Step(2);
        giant.Get<PlayerAttack>()!.AttackCall(PlayerAttack.Forward);
        var spark = game.App.Scenes.Current.FindAll<DestroyOnParticlesDone>().Single(effect => effect.Node.Active && effect.Node.Name == Vehicle.Ricochet + Loader.Suffix).Node;
        Assert.InRange(spark.LocalScale.X, 5.9f, 6.1f);
    }

    [Fact]
    public void APunchStopsAtTheWindmillAndNeverReachesACarParkedBehindIt()
    {
        using var game = TestGame.Start(SceneNames.Destroy);
        game.Play(1);
        var growing = game.Find<PlayerGrowing>();
        foreach (var award in PlayerGrowing.LevelXP.Take(2))
        {
            MissionManager.AddCoin("Car", (int)award);
            game.Play(8);
        }

        // At level 3 a punch reaches 6: through the windmill's 4 it would find the car just behind it.
        Assert.Equal(3, growing.CurrentLevel);
        var scene = game.App.Scenes.Current;
        var mill = scene.Find("Windmill")!;
        var spot = mill.Position + new Vector3(0, 0.3f, 3.2f);
        foreach (var thing in scene.FindAll<Vehicle>().Select(found => found.Node).Concat(scene.FindAll<Props>().Select(found => found.Node)))
        {
            if (Vector3.Distance(thing.Position.Flat, spot.Flat) < 8)
            {
                thing.Destroy();
            }
        }

        var car = scene.FindAll<Vehicle>().First(found => found.score == 15 && Vector3.Distance(found.Node.Position.Flat, spot.Flat) > 8);
        (car.Node.Position, car.Node.Rotation) = (spot, Quaternion.Euler(0, 90, 0));
        (growing.Node.Position, growing.Node.Rotation) = (mill.Position + new Vector3(0, 0.3f, -3.4f), Quaternion.Identity);
        game.Play(1);
        var health = car.health;

        game.Tap(Key.Action2);
        game.Play(1);
        Assert.Equal(health, car.health);

        // Beside the windmill, the same punch gets it.
        growing.Node.Position += new Vector3(4.5f, 0, 0);
        car.Node.Position += new Vector3(4.5f, 0, 0);
        game.Play(1);
        game.Tap(Key.Action2);
        game.Play(1);
        Assert.True(car.health < health, "a punch with nothing in the way hits the car");
    }

    private static ProjectileData Blow(int level, float damage, int contact) =>
        new() { prefab = ProjectileData.Player, level = level, damage = damage, CollsionType = contact };
}
