/*
 * Builds the two scenes of the picture puzzle out of widgets and hands the finished parts to the
 * game's controllers. The menu scene shows a book of pictures, and the game scene reads the chosen
 * picture's name from the store and sets up board, counters and dialogs around it. Button actions
 * capture controller variables that are filled in only at the end of each build method, so nothing
 * may invoke them while the scene is still being built. Small helpers share the restart, the audio
 * node and the volume rows, and the nested book widget turns the pages.
 */
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.LittleGames.Puzzle;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.LittleGames.Puzzle;

/// <summary>The picture puzzle: a book of pictures to choose from, and the board where the chosen one is put together.</summary>
public static class PuzzleScenes
{
    public static readonly SceneEntry Menu = new(SceneNames.PuzzleMenu, BuildMenu) { Enter = pilot => pilot.Play(1.5f) };

    public static readonly SceneEntry Game = new(SceneNames.PuzzleGame, BuildGame) { Enter = pilot => pilot.Play(2.5f) };

    /// <summary>
    /// Sizes in canvas units; the book, its pages, the frame and the peek picture are measured from
    /// these two, so a change here carries through the layout.
    /// </summary>
    private const float PageSize = 165;
    private const float BoardSize = 420;

    private static void BuildMenu(Scene scene, PetDefinition pet)
    {
        var canvas = scene.AddCanvas();
        canvas.AddChild(Theme.Backdrop(0xFFD36B, 0xFF8FB8));
        var audio = AddAudio(scene);
        // Declared ahead of its creation because the button lambdas capture the variable, not its
        // value. It has to be assigned before the first click.
        UIDragMenu menu = null!;
        var ribbon = canvas.AddChild(new Picture("Ribbon", Theme.Key(Theme.Pink, 26)) { Size = new(330, 76) }.At(Anchor.Top, 0, -110));
        ribbon.AddChild(Image(GameIcons.Puzzle, 54).At(0, 3));
        canvas.AddChild(RoundButton("ExitGame", Icon.Home, Theme.Blue, () => menu.ExitGame()).At(Anchor.TopLeft, 42, -42));

        var book = canvas.AddChild(new Picture("Book", Theme.Key(0xB5533F, 26)) { Size = new(2 * PageSize + 60, PageSize + 70) }.At(0, 60));
        var names = PuzzlePictures.Names.ToList();
        var pages = book.AddChild(new Book(names.Count));
        for (var side = 0; side < 2; side++)
        {
            // The two pages sit 92.5 units left and right of the middle, which leaves 6 units
            // between them.
            var page = pages.AddChild(new Picture("Page" + side, Theme.Patch(0xFFF8E8, 14)) { Size = new(PageSize + 14, PageSize + 40) }.At((side - 0.5f) * (PageSize + 20), 0));
            pages.Pages[side] = page;
        }

        // Fills one page with the picture at an index. The old tile is cleared first, and an index
        // past the end leaves the page blank: with 25 names, the last spread shows index 24 on the
        // left and nothing for index 25 on the right.
        pages.Show = (side, index) =>
        {
            var page = pages.Pages[side];
            page.DestroyChildren();
            if (index < names.Count)
            {
                var name = names[index];
                page.AddChild(TileButton("Picture" + name, PuzzlePictures.Of(name), Theme.Sand, () => menu.EnterGame(name), PageSize));
            }
        };
        book.AddChild(RoundButton("PreviousPage", Icon.Back, Theme.Orange, () => pages.Turn(-1, menu), 56).At(Anchor.Left, -10, 0));
        book.AddChild(RoundButton("NextPage", Icon.Next, Theme.Orange, () => pages.Turn(1, menu), 56).At(Anchor.Right, 10, 0));

        // Starts hidden and is handed to the menu controller below as its GuidePanel.
        var guide = canvas.AddChild(new Widget("Guide") { Anchor = Anchor.Fill, Active = false });
        guide.AddChild(Image(Icon.Hand, 80).At(215, -50)).Add(new Pulse { Amount = 0.15f, Seconds = 0.6f });

        var music = VolumeRow(canvas, "Music", Icon.Music, -190, out var musicIcons);
        var sound = VolumeRow(canvas, "Sound", Icon.SoundOn, -270, out var soundIcons);
        // Created last, since it takes the sliders, icons and guide built above. This assignment
        // also gives the button lambdas their target.
        menu = scene.Add(new UIDragMenu
        {
            Audio = audio,
            MusicSlider = music,
            SoundSlider = sound,
            MusicIcons = musicIcons,
            SoundIcons = soundIcons,
            GuidePanel = guide,
            FlipClip = LittleGameSounds.PageFlip,
        });
        audio.PlayMusic(LittleGameSounds.PuzzleMusic);
    }

    private static void BuildGame(Scene scene, PetDefinition pet)
    {
        var canvas = scene.AddCanvas();
        canvas.AddChild(Theme.Backdrop(0x8FD3FE, 0xC4A6FF));
        var audio = AddAudio(scene);
        // With nothing stored the default name is used, and a name that matches no picture still
        // yields the first one, so a stale entry cannot leave the board without an image.
        var name = App.Current.Store.GetString(UIDragMenu.TextureKey, PuzzlePictures.First);
        // Both controllers are captured by the buttons below but created only near the end of the
        // method, because they need the finished widgets.
        UIPuzzleGame panels = null!;
        YanqPuzzleController board = null!;

        canvas.AddChild(RoundButton("ExitGame", Icon.Back, Theme.Blue, () => panels.ExitGame()).At(Anchor.TopLeft, 42, -42));
        canvas.AddChild(RoundButton("PauseGame", Icon.Pause, Theme.Orange, () => panels.PauseGame()).At(Anchor.TopRight, -42, -42));
        canvas.AddChild(Counter(Icon.Clock, 130, out var time).At(Anchor.Top, -70, -42));
        canvas.AddChild(Counter(Icon.Hand, 110, out var attempts).At(Anchor.Top, 70, -42));
        (time.Name, attempts.Name) = ("RemainingTime", "Attempts");
        // Three nested squares: a frame of 450, a well of 426 and the board of 420 on which the
        // pieces lie, so each shows as a rim around the next.
        var frame = canvas.AddChild(new Picture("Frame", Theme.Key(0x8A5A36, 28)) { Size = new(BoardSize + 30) }.At(0, 10));
        frame.AddChild(new Picture("Well", Theme.Patch(0x5E3B24, 18)) { Size = new(BoardSize + 6) });
        var area = frame.AddChild(new Widget("Board") { Size = new(BoardSize) });
        canvas.AddChild(WideButton("ShowPeek", Icon.Help, "", Theme.Purple, () => panels.ShowPeek(), 120, 64).At(Anchor.Bottom, 0, 90));

        var pause = canvas.AddChild(new Dialog("PausePanel", "", 380, 260, () => panels.ResumeGame(), Theme.Orange));
        pause.Card.Find("Ribbon")!.AddChild(Image(Icon.Pause, 36).At(0, 2));
        pause.Card.Children.Add(new[]
        {
            RoundButton("ResumeGame", Icon.Play, Theme.Green, () => panels.ResumeGame(), 86),
            RoundButton("ResetGame", Icon.Replay, Theme.Orange, () => Restart(panels, board), 76),
            RoundButton("PausePeek", Icon.Help, Theme.Purple, () => panels.ShowPeek(), 76),
        }.InGrid(3, new(110, 0), new(0, -30)));

        // Blocks the pointer over the whole screen, so the board and the pause buttons cannot be
        // pressed while the picture is shown.
        var peek = canvas.AddChild(new Picture("PeekPanel") { Anchor = Anchor.Fill, Color = new(0.1f, 0.05f, 0.2f, 0.6f), BlocksPointer = true, Active = false });
        peek.AddChild(Image(PuzzlePictures.Of(name), BoardSize, "PeekImage"));
        peek.AddChild(RoundButton("HidePeek", Icon.Close, Theme.Red, () => panels.HidePeek(), 64).At(BoardSize / 2, BoardSize / 2));

        var fail = canvas.AddChild(new Dialog("FailPanel", "", 380, 300, color: Theme.Red));
        fail.Card.Find("Ribbon")!.AddChild(Image(Icon.Clock, 36).At(0, 2));
        fail.Card.AddChild(Image(pet.Portrait, 120).At(0, 30));
        fail.Card.Children.Add(new[]
        {
            RoundButton("FailHome", Icon.Back, Theme.Blue, () => panels.ExitGame(), 76),
            RoundButton("FailReset", Icon.Replay, Theme.Green, () => Restart(panels, board), 90),
        }.InGrid(2, new(130, 0), new(0, -90)));

        // The fireworks have an audio source apart from the AudioManager's two, so their bangs do
        // not share a source with the board's sounds or the music.
        var effects = scene.AddChild("Fireworks").Add(new AudioSource());
        var sound = scene.Add(new ParticleSystemSound
        {
            Source = effects,
            Shoot = [LittleGameSounds.RocketShoot],
            Explosion = [LittleGameSounds.RocketBang],
            Crackle = [LittleGameSounds.RocketCrackle],
        });
        var success = canvas.AddChild(new Dialog("SuccessPanel", "", 420, 470, color: Theme.Green));
        success.Card.Find("Ribbon")!.AddChild(Image(Icon.Star, 44).At(0, 2));
        // Inactive until the panels controller, which receives it below, shows it. Its launcher
        // sets up the rockets when it is enabled.
        var fireworks = success.AddChild(new Fireworks(sound) { Active = false });
        // The order matters: the fireworks join the dialog first and the card is parented again
        // after them, so that its picture and buttons end up in front of the sparks.
        success.Card.SetParent(success);
        success.Card.AddChild(Image(PuzzlePictures.Of(name), 250, "Picture").At(0, 60));
        var title = success.Card.AddChild(Text("", 24, 300, 36).At(0, -82));
        var download = success.Card.AddChild(WideButton("DownLoad", Icon.Next, "", Theme.Orange, () => panels.DownLoad(), 120, 50).At(0, -122));
        success.Card.Children.Add(new[]
        {
            RoundButton("SuccessHome", Icon.Back, Theme.Blue, () => panels.ExitGame(), 76),
            RoundButton("SuccessReset", Icon.Replay, Theme.Green, () => Restart(panels, board), 90),
        }.InGrid(2, new(130, 0), new(0, -190)));

        // The board asks for its images through a function of the crop, so the whole picture and
        // each piece come from the same named picture and only the cut differs.
        board = scene.Add(new YanqPuzzleController
        {
            Board = area,
            PuzzleImage = crop => PuzzlePictures.Of(name, crop),
            AnimationSpeed = 0.12f,
            RemainingTimeDisplay = time,
            NumberOfAttemptsDisplay = attempts,
            Audio = audio,
            PieceSlide = LittleGameSounds.Slide,
            PuzzleCompletionSound = Sounds.Fanfare,
            TimeUpSound = Sounds.Lose,
            BackgroundMusic = LittleGameSounds.PuzzleMusic,
        });
        panels = scene.Add(new UIPuzzleGame
        {
            PausePanel = pause,
            PeekPanel = peek,
            FailPanel = fail,
            SuccessPanel = success,
            Fireworks = fireworks,
            GameNameLabel = title,
            DownloadButton = download,
            Music = audio.Music,
        });
        // Joined only now that both controllers exist: the board reports a solved puzzle or
        // run-out time, and the panels react.
        board.OnPuzzleSolved = panels.GameFinished;
        board.OnTimeUp = panels.GameFailed;
    }

    /// <summary>
    /// Shared by the replay buttons of the pause, fail and success dialogs. The panels are reset
    /// and the success panel hidden before the board starts afresh. The callers pass both
    /// controllers from inside lambdas, so they are read at the click, when they are no longer
    /// null.
    /// </summary>
    private static void Restart(UIPuzzleGame panels, YanqPuzzleController board)
    {
        panels.ResetGame();
        panels.SuccessPanel.Active = false;
        board.Reset();
    }

    /// <summary>
    /// Puts two audio sources on one node, one for effects and one for music, so that each can be
    /// controlled without touching the other.
    /// </summary>
    private static AudioManager AddAudio(Scene scene)
    {
        var node = scene.AddChild("AudioManager");
        return node.Add(new AudioManager { Sfx = node.Add(new AudioSource()), Music = node.Add(new AudioSource()) });
    }

    /// <summary>
    /// Builds one row with an icon and a slider. The on and off icons lie on exactly the same spot,
    /// so only one should be active at a time; the caller gets both and passes them to the menu
    /// controller, together with the returned slider.
    /// </summary>
    private static Slider VolumeRow(Canvas canvas, string name, Sprite icon, float y, out (Node On, Node Off) icons)
    {
        var row = canvas.AddChild(new Picture(name + "Row", Theme.Scrim) { Size = new(380, 64) }.At(0, y));
        var on = row.AddChild(Image(icon, 44, name + "On").At(Anchor.Left, 36, 0));
        var off = row.AddChild(Image(Icon.SoundOff, 44, name + "Off").At(Anchor.Left, 36, 0));
        icons = (on, off);
        var track = Bar(Theme.Green, 270, 26, out var fill);
        var knob = new Picture("Knob", Theme.Key(Color.White, 20)) { Size = new(40) };
        // The slider is 44 high although its bar is only 26, which gives a finger more room to
        // grab it.
        var slider = row.AddChild(new Slider(name + "Slider") { Size = new(270, 44), Fill = fill, Handle = knob }.At(30, 0));
        // The track goes in before the knob, so the knob lies on top of it.
        slider.Children.Add([track, knob]);
        return slider;
    }

    /// <summary>Two pages that turn over, two pictures at a time.</summary>
    private sealed class Book(int count) : Widget("Pages")
    {
        /// <summary>
        /// Index of the picture on the left page. It starts at 0 and moves by two, so it stays
        /// even, and the right page shows the one after it.
        /// </summary>
        private int first;

        /// <summary>
        /// Has to be filled by the builder before the book goes live, because OnLiveChanged reads
        /// the first page without a null check.
        /// </summary>
        public Picture[] Pages { get; } = new Picture[2];

        public Action<int, int> Show { get; set; } = (_, _) => { };

        public void Turn(int way, UIDragMenu menu)
        {
            // A turn past either end does nothing, not even a sound: with 25 pictures, going on
            // from 24 would give 26 and going back from 0 would give -2.
            var next = first + 2 * way;
            if (next < 0 || next >= count)
            {
                return;
            }

            first = next;
            menu.OnFlip();
            foreach (var (page, side) in Pages.Select((page, side) => (page, side)))
            {
                // A quick second turn would otherwise leave the earlier flip running and both
                // would set the page's scale.
                page.KillTweens();
                page.Tween(0.35f, t =>
                {
                    // The width follows the cosine: full at t = 0, nothing at 0.5 and full again
                    // at 1. The pictures change only from the halfway point on, when the page is
                    // seen edge-on and the swap does not show.
                    page.LocalScale = new(MathF.Abs(MathF.Cos(t * MathF.PI)), 1, 1);
                    if (t >= 0.5f)
                    {
                        Show(side, first + side);
                    }
                });
            }
        }

        protected override void OnLiveChanged()
        {
            base.OnLiveChanged();
            // The first pictures are made when the book comes alive, not while it is being built.
            // The check for children keeps pages that are already filled from being made again
            // when it goes live once more.
            if (IsLive && Pages[0].Children.Count == 0)
            {
                Show(0, first);
                Show(1, first + 1);
            }
        }
    }
}
