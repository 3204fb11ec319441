/*
 * Builds the breakout scene in code: field, paddle, ball, blocks, gifts and interface. Build makes
 * the shared speaker, shaker, flash and sparks first and passes them to the parts that set them
 * off. Play lies flat in the plane Y = 1, with X across and Z running from the paddle at 0 to the
 * wall of blocks. The rules live in components such as Ball, Block, Paddle and GameBreakManager;
 * this class supplies their shapes, colliders and settings. The nested Jolt and Bob add shaking
 * and wobbling.
 */
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.LittleGames.Breakout;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.LittleGames.Breakout;

/// <summary>The breakout game: a candy field seen from above, a wall of jelly blocks, a paddle and gifts that drop.</summary>
public static class BreakoutScene
{
    public static readonly SceneEntry Entry = new(SceneNames.Breakout, Build)
    {
        Enter = pilot =>
        {
            // Lets the scene settle, taps once to start as the opening text asks, then plays on so
            // that the ball is under way.
            pilot.Play(0.5f);
            pilot.Tap(new Vector2(240, 600));
            pilot.Play(2.5f);
        },
    };

    /// <summary>
    /// Seven blocks at a pitch of 6 stand at X from -18 to 18. With a half width of 2.6 they end at
    /// 20.6, inside the walls at 22.
    /// </summary>
    private const int Columns = 7;
    /// <summary>
    /// Must not exceed the number of RowColors, which AddBlocks reads by row.
    /// </summary>
    private const int Rows = 7;
    private const float FieldHalfWidth = 22;
    /// <summary>
    /// The last row of blocks is centred on Z 40 and ends at 41.1, which leaves nearly 5 behind it
    /// for the ball to bounce in.
    /// </summary>
    private const float FieldTop = 46;
    private const float FieldBottom = -8;
    /// <summary>
    /// Used for both the model and the collider, so that the ball bounces where it is seen to
    /// touch.
    /// </summary>
    private const float BallRadius = 0.9f;

    /// <summary>The paddle: half its width, its flat middle, and how far its ends sweep back.</summary>
    private const float PaddleHalf = 3, PaddleFlat = 0.6f, PaddleSweep = 0.8f, PaddleRadius = 0.8f;

    /// <summary>
    /// The first colour belongs to the row nearest the paddle.
    /// </summary>
    private static readonly Color[] RowColors = [0xFF6363, 0xFF9F2E, 0xFFD23F, 0x5CC94A, 0x2CC7B8, 0x3FA9F5, 0x9B6BF2];

    private static void Build(Scene scene, PetDefinition pet)
    {
        scene.Lighting = new() { SunDirection = Vector3.Normalize(new(0.35f, -1, 0.45f)), ShadowRadius = 40, ShadowCentre = new(0, 0, 19), FogStart = 200, FogEnd = 400, Horizon = 0x6F5BD9 };
        var rig = scene.AddChild("CameraRig");
        var shaker = rig.Add(new ScreenShaker());
        // Looks down from behind the paddle at Z 19.5, close to the field's middle at (46 - 8) / 2
        // = 19.
        rig.AddCamera(new(0, 64, -17), new(0, 0, 19.5f), 52).Node.Add(new KeepWidth());
        var speaker = scene.AddChild("Speaker").Add(new AudioSource());
        var canvas = scene.AddCanvas();
        var flash = scene.Add(new ScreenFlash
        {
            Screen = canvas.AddChild(new Picture("Flash") { Anchor = Anchor.Fill, Color = Color.Clear }),
            FlashColor = Color.White.WithAlpha(0.55f),
        });
        AddField(scene, speaker, shaker, flash);
        // Does not play on its own: the paddle's EmitParticlesOnHit is handed this system.
        var sparks = scene.AddChild("Sparks").Add(new ParticleSystem(Effects.Sparkles) { PlayOnEnable = false });
        AddPaddle(scene, speaker, sparks);
        // The paddle's face is at Z 0.8 and the ball's near edge at 2.2 - 0.9 = 1.3, so the two
        // start 0.5 apart.
        scene.AddChild(Ball(speaker, launchesAtOnce: false)).LocalPosition = new(0, 1, 2.2f);
        AddBlocks(scene, speaker, shaker, flash);
        var music = scene.AddChild("Music");
        // The music has its own source, apart from the speaker that the sound effects share.
        music.Add(new PlayMusic { Source = music.Add(new AudioSource()), BackgroundMusic = LittleGameSounds.BreakoutMusic });
        AddInterface(canvas, scene, speaker);
    }

    private static void AddField(Scene scene, AudioSource speaker, ScreenShaker shaker, ScreenFlash flash)
    {
        var width = FieldHalfWidth * 2;
        var middle = (FieldTop + FieldBottom) / 2;
        // The slab is 1 thick and centred at -1.5, so its top is at -1, while the board's tiles
        // reach down only to -0.45. The extra 60 each way carries it well past the walls.
        var floor = Once.Make(() => Shapes.Box(width + 60, 1, FieldTop - FieldBottom + 60, 0.6f).Moved(0, -1.5f, middle).Painted(0x4A3BA8, 0x5B4BC4));
        scene.AddChild(floor.ToNode("Floor", castsShadow: false));

        // A board of soft candy squares, lighter towards the wall of blocks, standing well clear of the floor so that the two never flicker through each other.
        var tiles = Once.Make(() => Shapes.Join(
            from column in Enumerable.Range(0, 8)
            from row in Enumerable.Range(0, 10)
            let light = (column + row) % 2 == 0
            let lift = row / 9f
            select Shapes.Box(5.3f, 1, 5.3f, 0.1f)
                .Painted(Color.Lerp(light ? 0x7B6AE8 : 0x6D5CDD, light ? 0x9C8CF5 : 0x8676EE, lift))
                .Moved(-FieldHalfWidth + 2.75f + column * 5.5f, 0.05f, FieldBottom + 2.75f + row * 5.5f)));
        // Eight columns of 5.5 fill the width of 44 exactly. Ten rows make 55 against a depth of
        // 54, so the far row ends beneath the top wall.
        scene.AddChild(tiles.ToNode("Board", new() { Unlit = true }, castsShadow: false));

        // Walls two thick, so that a fast ball cannot slip through between two physics steps.
        Wall(scene, speaker, "LeftWall", new(-FieldHalfWidth - 1, 1, (FieldTop + FieldBottom) / 2), new(2, 2.2f, FieldTop - FieldBottom + 4));
        // Each side wall is centred 1 outside the field, so its inner face lies right on the edge
        // at 22. Its length of 58 runs from Z -10 to 48, past the paddle and up to the back of the
        // top wall.
        Wall(scene, speaker, "RightWall", new(FieldHalfWidth + 1, 1, (FieldTop + FieldBottom) / 2), new(2, 2.2f, FieldTop - FieldBottom + 4));
        // Four wider than the field, so it covers the thickness of both side walls and closes the
        // corners.
        Wall(scene, speaker, "TopWall", new(0, 1, FieldTop + 1), new(width + 4, 2.2f, 2));
        // A trigger, so a ball passes through it and is not thrown back. It spans Z -11 to -9,
        // behind the paddle, and is wider than the field so that a ball leaving at a slant still
        // meets it.
        scene.AddChild(new Node("Bottom")
        {
            LocalPosition = new(0, 1, FieldBottom - 2),
            Components =
            {
                new BoxCollider { Size = new(width + 10, 6, 2), IsTrigger = true },
                new Jolt { Shaker = shaker, Power = new(0, 0, 14), Flash = flash },
            },
        });
    }

    private static void Wall(Scene scene, AudioSource speaker, string name, Vector3 at, Vector3 size)
    {
        // The size is passed beside the factory because the mesh depends on it: the side walls
        // share one size and the top wall has another.
        var mesh = Once.Make(() => Shapes.Box(size.X, size.Y, size.Z, 0.8f).Painted(0xFF7CB0, 0xFFB3D1), size);
        var wall = scene.AddChild(mesh.ToNode(name, Material.Glossy, at));
        // Full bounce and no friction, as on the ball, blocks and paddle, so that a hit turns the
        // ball without slowing it or dragging it sideways.
        wall.Add(new BoxCollider { Size = size, Bounce = 1, Friction = 0 });
        wall.Add(new PlaySoundOnHit_Simple { Sound = LittleGameSounds.Bump, Speaker = speaker });
    }

    /// <summary>
    /// The paddle bends back at both ends, like a shallow V, so that a ball that meets it off its middle leaves at an
    /// angle: the player aims by where the ball lands on it. Its model and its three capsules follow the same bend.
    /// </summary>
    private static void AddPaddle(Scene scene, AudioSource speaker, ParticleSystem sparks)
    {
        Vector3[] bend = [new(-PaddleHalf, 0, -PaddleSweep), new(-PaddleFlat, 0, 0), new(PaddleFlat, 0, 0), new(PaddleHalf, 0, -PaddleSweep)];
        // The two spheres round off the open ends of the tube at the first and last bend points;
        // the thin white tube is a highlight along the upper side.
        var mesh = Once.Make(() => Shapes.Join(
            Shapes.Tube(bend, PaddleRadius, PaddleRadius, 16).Painted(0x3FA9F5, 0x8CD3FF),
            Shapes.Sphere(PaddleRadius, 14).Painted(0x3FA9F5, 0x8CD3FF).Moved(bend[0].X, 0, bend[0].Z),
            Shapes.Sphere(PaddleRadius, 14).Painted(0x3FA9F5, 0x8CD3FF).Moved(bend[3].X, 0, bend[3].Z),
            Shapes.Tube([.. bend.Select(point => point + new Vector3(0, PaddleRadius * 0.8f, 0.15f))], 0.16f, 0.16f, 8).Painted(Color.White.WithAlpha(0.8f))));
        var paddle = scene.AddChild(mesh.ToNode("Paddle", Material.Glossy, new(0, 1, 0)));
        // Kinematic, so the ball's hits do not push the paddle away.
        paddle.Add(new Body { IsKinematic = true, UseGravity = false });
        for (var i = 0; i < bend.Length - 1; i++)
        {
            var (from, to) = (bend[i], bend[i + 1]);
            // One capsule for each stretch of the bend. Height counts the round ends, hence the
            // two radii: the middle is 1.2 + 1.6 = 2.8, and a swept end, 2.4 across and 0.8 back,
            // is 2.53 + 1.6 = 4.13. Neighbours overlap at the bends, so there is no gap between
            // them.
            paddle.Add(new CapsuleCollider
            {
                Radius = PaddleRadius,
                Height = Vector3.Distance(from, to) + 2 * PaddleRadius,
                Axis = Vector3.Normalize(to - from),
                Centre = (from + to) / 2,
                Bounce = 1,
                Friction = 0,
            });
        }

        paddle.Add(new Paddle());
        paddle.Add(new EmitParticlesOnHit { Particles = sparks });
        paddle.Add(new PlaySoundOnHit_Simple { Sound = LittleGameSounds.Bump, Speaker = speaker });
    }

    private static Node Ball(AudioSource speaker, bool launchesAtOnce, bool colourful = false)
    {
        var mesh = Once.Make(() => Shapes.Sphere(BallRadius, 16).Painted(0xFFE566, 0xFFFFFF));
        var ball = mesh.ToNode("Ball", Material.Glossy with { Emission = new(0.25f, 0.2f, 0.05f) });
        // With no gravity or drag the ball keeps its speed between hits. Freezing Y holds it in
        // the plane of the colliders; otherwise a glancing hit on a rounded shape could lift it
        // over the walls.
        var body = ball.Add(new Body { UseGravity = false, Drag = 0, AngularDrag = 0, Frozen = Freeze.PositionY | Freeze.Rotation });
        ball.Add(new SphereCollider { Radius = BallRadius, Bounce = 1, Friction = 0 });
        // The first ball waits, and a ball from a gift sets off as soon as it appears.
        ball.Add(new Ball { Body = body, LaunchesAtOnce = launchesAtOnce });
        if (colourful)
        {
            // A ball from a gift is told apart from the first by its colour.
            ball.Add(new RandomColor());
        }

        return ball;
    }

    private static void AddBlocks(Scene scene, AudioSource speaker, ScreenShaker shaker, ScreenFlash flash)
    {
        // The fixed seed gives the same falling blocks and gifts on every build of the scene. One
        // more draw, or a change in their order, would reshuffle all the blocks that follow.
        var dice = new Random(11);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var color = RowColors[row];
                // The mesh depends only on the colour, which is passed along with the factory; the
                // blocks of a row all have the same one.
                var mesh = Once.Make(() => Shapes.Join(
                    Shapes.Box(5.2f, 1.5f, 2.2f, 0.5f).Painted(color.Darker(0.1f), color.Lighter(0.25f)),
                    Shapes.Box(3.8f, 0.12f, 0.4f, 0.05f).Painted(Color.White.WithAlpha(0.7f)).Moved(0, 0.78f, 0.45f)), color);
                // Block centres run from X -18 to 18 and Z 22 to 40. At 5.2 by 2.2 the blocks
                // leave gaps of 0.8 both ways, too narrow for a ball 1.8 across until a block is
                // gone.
                var at = new Vector3(-18 + column * 6, 1, 22 + row * 3);
                var block = scene.AddChild(new Node("Block") { LocalPosition = at });
                // The wobble is on a child, so it scales only the model and the collider on the
                // block keeps its size. The phase grows with row and column, which sends the
                // wobble across the wall as a wave.
                block.AddChild(mesh.ToNode("Jelly", Material.Glossy with { Gloss = 0.8f })).Add(new Bob { Phase = row * 0.7f + column * 0.4f });
                block.Add(new BoxCollider { Size = new(5.2f, 1.5f, 2.2f), Bounce = 1, Friction = 0 });
                block.Add(new Block { FallDown = dice.Next(2) == 0 });
                block.Add(new PlaySoundOnHit_Pitch { Sound = LittleGameSounds.BlockDing, Speaker = speaker });
                block.Add(new Jolt { Shaker = shaker, Power = new(0, 0, 3.5f) });
                // About one block in five carries a gift. Its kind is drawn now, in step with the
                // seed, but the node is built only when the block calls the function.
                if (dice.Next(5) == 0)
                {
                    var kind = dice.Next(3);
                    block.Add(new DropPowerUpOnHit { effect_obj = () => Gift(kind, speaker, flash) });
                }
            }
        }
    }

    /// <summary>A wrapped present that falls towards the paddle: wider, slower or one more ball.</summary>
    private static Node Gift(int kind, AudioSource speaker, ScreenFlash flash)
    {
        // Read by kind, so the order must match the switch below: 0 is wider, 1 slower, 2 one more
        // ball. Another kind would throw here before it reached the switch.
        Color[] colors = [Theme.Green, Theme.Purple, Theme.Orange];
        var color = colors[kind];
        var mesh = Once.Make(() => Shapes.Join(
            Shapes.Box(2.2f, 1.6f, 2.2f, 0.35f).Painted(color),
            Shapes.Box(2.3f, 1.7f, 0.5f, 0.1f).Painted(Color.White),
            Shapes.Box(0.5f, 1.7f, 2.3f, 0.1f).Painted(Color.White),
            Shapes.Torus(0.35f, 0.14f).Turned(90, 45, 0).Painted(Theme.Yellow).Moved(0, 1.1f, 0)), kind);
        var gift = mesh.ToNode("Gift", Material.Glossy);
        // Neither gravity nor collisions move the gift, and the trigger below lets balls pass
        // through it.
        gift.Add(new Body { IsKinematic = true, UseGravity = false });
        gift.Add(new BoxCollider { Size = new(2.2f, 2, 2.2f), IsTrigger = true });
        // With Spins set the phase has no effect.
        gift.Add(new Bob { Phase = kind, Spins = true });
        // Every kind gets the same speaker and the flash as its Caught action; only the effect and
        // its sound differ. The extra ball is given as a function, so that a new node is built
        // when it is called.
        PowerUpBase power = kind switch
        {
            0 => new ChangeSize { SizeIncrease = new(0.35f, 0, 0), Sound = LittleGameSounds.PowerUp, Speaker = speaker, Caught = flash.Flash },
            1 => new ChangeSpeed { Sound = Sounds.SlideDown, Speaker = speaker, Caught = flash.Flash },
            _ => new ExtraBall { BallPrefab = () => Ball(speaker, launchesAtOnce: true, colourful: true), Sound = LittleGameSounds.PowerUp, Speaker = speaker, Caught = flash.Flash },
        };
        gift.Add(power);
        return gift;
    }

    private static void AddInterface(Canvas canvas, Scene scene, AudioSource speaker)
    {
        // Filled in at the end of the method: the manager needs the widgets made here, while their
        // buttons call the manager when clicked.
        GameBreakManager game = null!;
        var main = canvas.AddChild(new Widget("objmain") { Anchor = Anchor.Fill });
        main.AddChild(RoundButton("Exit", Icon.Close, Theme.Red, () => game.ButtonIsExitGame()).At(Anchor.TopLeft, 42, -42));
        main.AddChild(Counter(Icon.Star, 130, out var score).At(Anchor.Top, -10, -42));
        main.AddChild(Counter(Icon.Coin, 110, out var coins).At(Anchor.TopRight, -70, -42));
        main.AddChild(Counter(Icon.Trophy, 110, out var best).At(Anchor.TopRight, -70, -90)).Alpha = 0.85f;
        // Placed on the canvas and not in objmain, so hiding the counters does not hide this text
        // with them.
        var feedback = canvas.AddChild(Headline("", 40, 420, 70, Theme.Purple.Darker(0.4f)).At(0, -120));
        feedback.Add(new Pulse { Amount = 0.04f });

        var result = LittleGameScreens.Result(canvas, "objresult");
        result.AddButtons(
            RoundButton("Home", Icon.Home, Theme.Blue, () => game.BackTOSelectGameScene(), 76),
            RoundButton("Restart", Icon.Replay, Theme.Green, () => game.Restart(), 90));
        var exit = LittleGameScreens.ExitDialog(canvas, () => game.ButtonYes(), () => game.ButtonNo());
        game = scene.Add(new GameBreakManager
        {
            FeedbackText = feedback,
            GameNotStartedText = LittleGameTexts.Of(LittleGameTexts.TapToStart),
            GameCompletedText = LittleGameTexts.Of(LittleGameTexts.YouWin),
            GameFailedText = LittleGameTexts.Of(LittleGameTexts.TryAgain),
            StartSound = Sounds.Chime,
            FailedSound = Sounds.Lose,
            Speaker = speaker,
            objresult = result.Dialog,
            objmain = main,
            objissure = exit,
            label_score = score,
            label_best_score = best,
            label_coin = coins,
            win_you_score = result.Score,
            win_you_coin = result.Coins,
            win_best_score = result.Best,
        });
    }

    /// <summary>Kicks the view when a ball knocks into this, or falls out past it; a lost ball also blinks the screen.</summary>
    private sealed class Jolt : Component, IContactListener, ITriggerListener
    {
        public required ScreenShaker Shaker { get; init; }

        public Vector3 Power { get; init; }

        /// <summary>
        /// Left null on the blocks, which shake the view without a blink.
        /// </summary>
        public ScreenFlash? Flash { get; init; }

        public void OnContactEnter(Contact contact)
        {
            if (contact.Other.Node.Get<Ball>() is { } ball)
            {
                // The kick along Z takes the ball's direction, and its sideways speed adds a
                // little in X. With a power of 3.5 and a velocity of (10, 0, -20) the result is
                // (0.6, 0, -3.5).
                Shaker.Shake(Power * MathF.Sign(ball.Body.Velocity.Z) + new Vector3(ball.Body.Velocity.X * 0.06f, 0, 0));
            }
        }

        public void OnTriggerEnter(Collider other)
        {
            // Gifts are triggers on moving bodies too, so only something with a Ball component
            // counts as lost.
            if (other.Node.Get<Ball>() is not null)
            {
                Shaker.Shake(Power);
                Flash?.Flash();
            }
        }
    }

    /// <summary>A gentle jelly wobble, or for a gift a turn, so that nothing on the field is ever quite still.</summary>
    private sealed class Bob : Component
    {
        public float Phase { get; init; }

        public bool Spins { get; init; }

        /// <summary>
        /// Angle and scale are worked out from the clock and written outright, not added up, so a
        /// scale set on the node by other code would be overwritten.
        /// </summary>
        protected override void OnFrame()
        {
            if (Spins)
            {
                Node.LocalAngles = new(0, Time.Now * 90, 0);
                return;
            }

            // Swings between -0.05 and 0.05 about every 2.1 seconds. At the top the scale is
            // (0.975, 1.05, 0.975): the sides give half of what the height gains, which keeps the
            // volume nearly even.
            var squash = 0.05f * MathF.Sin(Time.Now * 3 + Phase);
            Node.LocalScale = new(1 - squash * 0.5f, 1 + squash, 1 - squash * 0.5f);
        }
    }
}
