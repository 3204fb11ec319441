/*
 * Checks the rules of damage in the city: which blows count, what a wreck pays and when, and what
 * the effects and sounds of a hit are like. Some tests call Damage with records they build, mostly
 * through Blow; others set the giant in place and punch. Each starts its own game and plays a
 * second before looking anything up. Several raise the giant's level first by paying coins, which
 * also count as experience.
 */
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
        // The building must be of level 2 or more so that a blow one level too weak still has a
        // level of at least 1.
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

        // Of a health of 100, the blows below leave 90, 90, 80 and 70. Contact 1 counts each time,
        // even straight after another blow, while contact 2 counts only when a second has passed
        // since the last one that did.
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
        // Damage equal to the remaining health is enough: the building falls at exactly zero.
        building.Damage(Blow(level, data.health, contact: 1));
        game.Step(2);
        Assert.True(data.destroyed);
        Assert.Equal(DestructibleBuilding.State.DESTROY, building.state);
        // A far stronger blow on the falling building must change nothing; the coins compared at
        // the end would show a second payment.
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
        // The health is set by hand so that the 30 below brings it to 15 exactly, whatever the car
        // started with.
        car.health = 45;
        var velocity = car.rigidBodySet!.Velocity;

        // A burn or blast record: no hit sound and no push.
        car.Damage(new ProjectileData { damage = 30 });
        Assert.Equal(15, car.health);
        Assert.Equal(velocity, car.rigidBodySet.Velocity);
        Assert.NotNull(car.vehicleDamageEffect);
        // The effect is attached within Damage itself, but the fire waits for the game to step.
        Assert.False(car.vehicleDamageEffect.onFire);
        game.Step(2);
        Assert.True(car.vehicleDamageEffect!.onFire);

        // Fifteen health at one a second lasts about 15 seconds: the car must still stand after
        // 14.5 and be gone after 15.5.
        game.Play(14.5f);
        Assert.False(car.destroyed);
        game.Play(1);
        Assert.True(car.destroyed);

        // Its blast may pay for what it wrecks nearby too; the car itself pays once.
        game.Play(1);
        var paid = game.Coins;
        Assert.True(paid >= before + car.score);
        // The second played before paid was read lets the blast's own awards come in, so any rise
        // after this blow would be the car paying twice.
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
        // The spare effects are the inactive children of the pool, counted by name before any
        // damage, as the measure for the end.
        var spare = kinds.ToDictionary(kind => kind, kind => pool.Node.Children.Count(child => child.Name == kind && !child.Active));
        var cars = game.App.Scenes.Current.FindAll<Vehicle>();

        // Each smokes and then catches fire before the last blow, as a giant wrecks them.
        foreach (var car in cars.Where(car => !car.destroyed))
        {
            car.Damage(new ProjectileData { damage = car.health - 15 });
        }

        game.Step(2);
        // Where is evaluated as the loop goes, so a car that a neighbour's blast has already
        // destroyed is passed over.
        foreach (var car in cars.Where(car => !car.destroyed))
        {
            car.Damage(new ProjectileData { damage = 1000 });
        }

        game.Play(4);
        Assert.All(cars, car => Assert.True(car.destroyed));
        foreach (var kind in kinds)
        {
            // A particle system sits below its effect's node, so the parent carries the name. The
            // search covers the whole scene and so finds effects still attached to a wreck as well
            // as those in the pool.
            var loose = game.App.Scenes.Current.FindAll<ParticleSystem>().Select(system => system.Node.Parent!).Count(node => node.Name == kind && node.Active);
            Assert.Equal(0, loose);
            // More than before is allowed, since a pool that had to grow keeps the extra effects;
            // fewer would mean that some were lost.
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
        // Being switched off is not enough: the effect must also hang under the pool's node again,
        // or it could not be counted as spare.
        Assert.Equal(pool.Node, dust.Parent);
    }

    [Fact]
    public void ThePunchOfABigGiantThrowsSparksAsBigAsItsFist()
    {
        using var game = TestGame.Start(SceneNames.Destroy);
        game.Play(1);
        var growing = game.Find<PlayerGrowing>();
        // Each entry of LevelXP is paid as one award and raises the giant by one level, so five
        // take it from 1 to 6. The 8 seconds let each growth finish before the next award.
        foreach (var award in PlayerGrowing.LevelXP.Take(5))
        {
            MissionManager.AddCoin("Car", (int)award);
            game.Play(8);
        }

        Assert.Equal(6, growing.CurrentLevel);
        var car = game.App.Scenes.Current.FindAll<Vehicle>().First(vehicle => !vehicle.destroyed);
        var giant = growing.Node;
        // The direction is flat, so the giant is set down 6 units from the car at its own height,
        // looking straight at it.
        var towards = (car.Node.Position - giant.Position).Flat.Normalized;
        (giant.Position, giant.Rotation) = (new Vector3(car.Node.Position.X, giant.Position.Y, car.Node.Position.Z) - towards * 6, Quaternion.Look(towards));
        game.Step(2);
        giant.Get<PlayerAttack>()!.AttackCall(PlayerAttack.Forward);
        // Single also requires that just one spark is active, so a punch that struck two things at
        // once would fail here.
        var spark = game.App.Scenes.Current.FindAll<DestroyOnParticlesDone>().Single(effect => effect.Node.Active && effect.Node.Name == Vehicle.Ricochet + Loader.Suffix).Node;
        // The spark's scale follows the giant's level, 6 here, give or take 0.1.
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
        // The car goes 3.2 beyond the windmill's centre and the giant 3.4 before it, with the
        // windmill between them.
        var spot = mill.Position + new Vector3(0, 0.3f, 3.2f);
        // Other vehicles and props within 8 units are cleared away, so that none of them can take
        // the punch or push the car.
        foreach (var thing in scene.FindAll<Vehicle>().Select(found => found.Node).Concat(scene.FindAll<Props>().Select(found => found.Node)))
        {
            if (Vector3.Distance(thing.Position.Flat, spot.Flat) < 8)
            {
                thing.Destroy();
            }
        }

        // The car must come from more than 8 units away, because the nearer ones have just been
        // destroyed.
        var car = scene.FindAll<Vehicle>().First(found => found.score == 15 && Vector3.Distance(found.Node.Position.Flat, spot.Flat) > 8);
        (car.Node.Position, car.Node.Rotation) = (spot, Quaternion.Euler(0, 90, 0));
        (growing.Node.Position, growing.Node.Rotation) = (mill.Position + new Vector3(0, 0.3f, -3.4f), Quaternion.Identity);
        game.Play(1);
        // Health is read after a second of settling, so harm done by setting the car down is not
        // blamed on the punch.
        var health = car.health;

        game.Tap(Key.Action2);
        game.Play(1);
        Assert.Equal(health, car.health);

        // Beside the windmill, the same punch gets it.
        growing.Node.Position += new Vector3(4.5f, 0, 0);
        // Both move by the same 4.5 sideways, which keeps the gap and the aim and takes only the
        // windmill out of the way.
        car.Node.Position += new Vector3(4.5f, 0, 0);
        game.Play(1);
        game.Tap(Key.Action2);
        game.Play(1);
        Assert.True(car.health < health, "a punch with nothing in the way hits the car");
    }

    [Fact]
    public void ASmallGiantsPunchOnABuildingTooBigForItKnocksAudiblyAndPuffsButTakesNothing()
    {
        using var game = TestGame.Start(SceneNames.Destroy);
        game.Play(1);
        var scene = game.App.Scenes.Current;
        // Looping sounds would be recorded along with the punch and blur the comparison of
        // loudness.
        foreach (var music in scene.FindAll<AudioSource>().Where(source => source.Loop))
        {
            music.Stop();
        }

        var giant = game.Find<PlayerGrowing>().Node;
        var building = scene.FindAll<DestructibleBuilding>().First(found => found.destructibleData.level > 1);
        var box = building.Node.Get<BoxCollider>()!;
        var health = building.destructibleData.health;

        // Facing the middle of its front wall, a little more than an arm's length away.
        var front = building.Node.Position + building.Node.Rotation * new Vector3(0, 0, box.Size.Z / 2 + 1.2f);
        (giant.Position, giant.Rotation) = (front with { Y = 0.35f }, Quaternion.Look((building.Node.Position - front).Flat));
        game.Play(1);
        // A fresh list makes the recording begin at the press, which Bright relies on when it
        // skips ahead to the landing of the fist.
        game.Recording = [];
        game.Tap(Key.Action2);
        // Bright needs a sixth and then a fifth of a second, about 0.37 in all, so 0.6 is enough.
        game.Play(0.6f);

        Assert.Equal(health, building.destructibleData.health);
        Assert.Equal(DestructibleBuilding.State.INACTIVE, building.state);
        Assert.Contains(scene.FindAll<DestroyOnParticlesDone>(), effect => effect.Node.Active && effect.Node.Name == DestructibleBuilding.Ricochet + Loader.Suffix);

        // Heard on a small speaker too: as the fist lands the knock stands out well above the whoosh of a punch into
        // thin air, in the range that such a speaker plays, and does not only rumble beneath it.
        var knock = Bright(game.Recording);
        // Turning round on the spot makes the second punch the same but for the wall, and the
        // second of play lets the first one's sound die away.
        giant.Rotation = Quaternion.Look((front - building.Node.Position).Flat);
        game.Play(1);
        game.Recording = [];
        game.Tap(Key.Action2);
        game.Play(0.6f);
        var air = Bright(game.Recording);
        // Bright averages the steps between neighbouring samples in blocks of 441 and takes the
        // loudest block, so quick changes count for more than a slow rumble. A whoosh of 0.010
        // asks for a knock above 0.016.
        Assert.True(knock > air * 1.6f, $"The knock is {knock:0.000} against the whoosh's {air:0.000}.");
    }

    /// <summary>How loud a sound is in the range that small speakers play, from the size of its steps.</summary>
    /// <remarks>Measured from a sixth of a second after the press, when the fist lands, over a fifth of a second.</remarks>
    private static float Bright(List<float> sound) =>
        sound.Zip(sound.Skip(1), (a, b) => MathF.Abs(b - a)).Skip(Mixer.SampleRate / 6).Take(Mixer.SampleRate / 5).Chunk(441).Select(steps => steps.Average()).Max();

    /// <summary>
    /// Builds a blow that counts as the player's own. The contact is the kind of touch: the
    /// building test uses 1 for blows that count each time and 2 for those limited to one a second.
    /// </summary>
    private static ProjectileData Blow(int level, float damage, int contact) =>
        new() { prefab = ProjectileData.Player, level = level, damage = damage, CollsionType = contact };
}
