using System.Globalization;

namespace Zumbly.Game.Dance;

/// <summary>The lead-in: a panel that fades in with the song's name while the dancer gets ready.</summary>
public sealed class DancePanelBeginToReady : Component
{
    /// <summary>What it shows and hides.</summary>
    public required Widget Panel { get; init; }

    public required Widget _panel_bg { get; init; }

    public void Show()
    {
        Panel.Active = true;
        _panel_bg.KillTweens();
        _panel_bg.Alpha = 0;
        _panel_bg.FadeTo(1, 0.6f);
    }

    public void EndAnimation() => Panel.Active = false;
}

/// <summary>"3", "2", "1", "Go", a second each, and then the dance.</summary>
public sealed class DancePanelReadyToDance : Component
{
    /// <summary>What it shows and hides.</summary>
    public required Widget Panel { get; init; }

    public required Label _label { get; init; }

    public DanceControl _dancecontrol { get; private set; } = null!;

    public float _time_add { get; private set; }

    public int _begin_num { get; private set; } = 3;

    /// <summary>Said as each number comes, and on "Go".</summary>
    public AudioClip? Tick { get; init; }

    public AudioClip? Go { get; init; }

    public void Begin()
    {
        (_begin_num, _time_add) = (3, 0);
        _label.Text = "3";
        Panel.Active = true;
        _dancecontrol.PlaySound(Tick);
        FindInScene<DancePanelBeginToReady>()?.EndAnimation();
    }

    protected override void OnCreate() => _dancecontrol = FindInScene<DanceControl>()!;

    protected override void OnStart() => Panel.Active = false;

    protected override void OnFrame()
    {
        if (!Panel.Active || (_time_add += Time.Delta) < 1)
        {
            return;
        }

        _time_add = 0;
        var was = _begin_num--;
        if (_begin_num < 0)
        {
            _begin_num = 3;
            Panel.Active = false;
            _dancecontrol.SetCurrentState(DanceControl.DanceState.Dance);
            return;
        }

        _label.Text = was == 1 ? "Go" : _begin_num.ToString(CultureInfo.InvariantCulture);
        _dancecontrol.PlaySound(was == 1 ? Go : Tick);
        _label.KillTweens();
        _label.LocalScale = new(1.6f);
        _label.ScaleTo(Vector3.One, 0.35f).Eased(Ease.OutBack);
    }
}

/// <summary>The start panel: the chosen song and difficulty, and the buttons to start, to choose and to leave.</summary>
public sealed class DancePanelBegin : Component
{
    /// <summary>What it shows and hides.</summary>
    public required Widget Panel { get; init; }

    public DanceControl _dancecontrol { get; private set; } = null!;

    /// <summary>Found when first wanted, since it lies above this panel.</summary>
    public required Func<DancePanelSet> _dancepanelset { get; init; }

    public DanceHowToPlay? _dancehowtoplay { get; set; }

    public required Label _music_name { get; init; }

    public required Label _difficult { get; init; }

    public required Picture _star1 { get; init; }

    public required Picture _star2 { get; init; }

    public required Picture _star3 { get; init; }

    public required Sprite FullStar { get; init; }

    public required Sprite EmptyStar { get; init; }

    /// <summary>The difficulties' names in the player's language.</summary>
    public required Func<DanceControl.DanceDifficulty, string> DifficultyName { get; init; }

    /// <summary>The settings button, dimmed under its lock while the lesson shows, since it opens nothing then.</summary>
    public Widget? SettingsButton { get; init; }

    public Widget? SettingsLock { get; init; }

    public void PanelBegin()
    {
        _dancehowtoplay?.FinishedStep(1);
        _dancecontrol.SetCurrentState(DanceControl.DanceState.DanceReady);
    }

    public void PanelSet()
    {
        if (_dancehowtoplay is not { is_show_howtoplay: true })
        {
            _dancepanelset().Open();
        }
    }

    public void BackGameScene() => App.Scenes.Load(SceneNames.Game);

    public void PanelResetData()
    {
        var difficulty = _dancecontrol.GetCurrentDifficulty();
        _difficult.Text = DifficultyName(difficulty);
        ShowStars(difficulty, _star1, _star2, _star3, FullStar, EmptyStar);
        _music_name.Text = DanceData.Title(_dancecontrol.GetCurrentMusic());
    }

    /// <summary>One star for Easy, two for Normal, three for Hard.</summary>
    public static void ShowStars(DanceControl.DanceDifficulty difficulty, Picture first, Picture second, Picture third, Sprite full, Sprite empty)
    {
        first.Sprite = full;
        second.Sprite = difficulty >= DanceControl.DanceDifficulty.Normal ? full : empty;
        third.Sprite = difficulty == DanceControl.DanceDifficulty.Hard ? full : empty;
    }

    protected override void OnCreate() => _dancecontrol = FindInScene<DanceControl>()!;

    protected override void OnLateFrame()
    {
        var waiting = _dancehowtoplay is { is_show_howtoplay: true };
        SettingsButton?.Alpha = waiting ? 0.5f : 1;
        SettingsLock?.Active = waiting;
    }
}

/// <summary>A song's row on the settings panel.</summary>
public sealed record DanceMusic(Widget Row, Label _label_name, Label _label_bpm, Label _label_time);

/// <summary>The settings panel: the difficulty by its stars and the song by its row; kept only with the check button.</summary>
public sealed class DancePanelSet : Component
{
    /// <summary>What it shows and hides.</summary>
    public required Widget Panel { get; init; }

    private static readonly Color Chosen = new(1, 0.92156863f, 0.015686275f);

    public DanceControl _dancecontrol { get; private set; } = null!;

    public required Label _difficulty { get; init; }

    public required Button _star1 { get; init; }

    public required Button _star2 { get; init; }

    public required Button _star3 { get; init; }

    public required IReadOnlyList<DanceMusic> _dancemuisc_list { get; init; }

    public DanceControl.DanceDifficulty _state { get; private set; }

    public int _current_tag { get; private set; }

    public required Func<DanceControl.DanceDifficulty, string> DifficultyName { get; init; }

    public required Sprite FullStar { get; init; }

    public required Sprite EmptyStar { get; init; }

    public void Open()
    {
        Panel.Active = true;
        ChooseDifficulty(_dancecontrol.GetCurrentDifficulty());
        ChooseMusic(_dancecontrol.GetCurrentMusic());
    }

    /// <param name="name">"1" to "3", the star's name.</param>
    public void SetDifficulty(string name)
    {
        if (int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n is >= 1 and <= 3)
        {
            ChooseDifficulty((DanceControl.DanceDifficulty)(n - 1));
        }
    }

    /// <param name="name">"1" to "3", the row's name.</param>
    public void SetMusic(string name)
    {
        if (int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= 1 && n <= _dancemuisc_list.Count)
        {
            ChooseMusic(n - 1);
        }
    }

    public void Sure()
    {
        _dancecontrol.SetCurrentDifficulty(_state);
        _dancecontrol.SetCurrentMusic(_current_tag);
        Close();
    }

    public void Close()
    {
        Panel.Active = false;
        _dancecontrol.SetDancePanelSetHide();
    }

    protected override void OnCreate() => _dancecontrol = FindInScene<DanceControl>()!;

    protected override void OnStart() => Panel.Active = false;

    private void ChooseDifficulty(DanceControl.DanceDifficulty difficulty)
    {
        _state = difficulty;
        _difficulty.Text = DifficultyName(difficulty);
        DancePanelBegin.ShowStars(difficulty, _star1.Face, _star2.Face, _star3.Face, FullStar, EmptyStar);
    }

    private void ChooseMusic(int song)
    {
        _current_tag = song;
        foreach (var (i, row) in _dancemuisc_list.Index())
        {
            var color = i == song ? Chosen : Color.White;
            row._label_name.Color = row._label_bpm.Color = row._label_time.Color = color;
            row.Row.KillTweens();
            if (i == song)
            {
                row.Row.LocalScale = new(0.92f);
                row.Row.ScaleTo(new(1.06f), 0.3f).Eased(Ease.OutBack);
            }
            else
            {
                row.Row.LocalScale = Vector3.One;
            }
        }
    }
}

/// <summary>The result: the longest runs, the score, a letter and the coins that it is worth.</summary>
public sealed class DancePanelEnd : Component
{
    /// <summary>What it shows and hides.</summary>
    public required Widget Panel { get; init; }

    public DanceControl _dancecontrol { get; private set; } = null!;

    public required Label _perfect { get; init; }

    public required Label _good { get; init; }

    public required Label _great { get; init; }

    public required Label _miss { get; init; }

    public required Label _combo { get; init; }

    public required Label _coin { get; init; }

    public required Label _fraction { get; init; }

    public required Label _musicname { get; init; }

    public required Picture _reting { get; init; }

    /// <summary>"A", "B" and "C".</summary>
    public required IReadOnlyDictionary<string, Sprite> Ratings { get; init; }

    public AudioClip? Fanfare { get; init; }

    /// <summary>The letter of the last result.</summary>
    public string Rating { get; private set; } = "";

    /// <summary>A fifth of the combinations missed or fewer is an "A", two fifths a "B"; a game without any is a "C".</summary>
    public static string RatingOf(int missed, int produced) => produced == 0 ? "C" : (float)missed / produced is var ratio && ratio <= 0.2f ? "A" : ratio <= 0.4f ? "B" : "C";

    public static int CoinsOf(DanceControl.DanceDifficulty difficulty, string rating) => (difficulty, rating) switch
    {
        (DanceControl.DanceDifficulty.Easy, "A") => 50,
        (DanceControl.DanceDifficulty.Easy, "B") => 40,
        (DanceControl.DanceDifficulty.Normal, "A") => 100,
        (DanceControl.DanceDifficulty.Normal, "B") => 80,
        (DanceControl.DanceDifficulty.Hard, "A") => 250,
        (DanceControl.DanceDifficulty.Hard, "B") => 100,
        _ => 20,
    };

    public void Show()
    {
        var control = _dancecontrol;
        Panel.Active = true;
        _perfect.Text = Number(control._max_perfect);
        _good.Text = Number(control._max_good);
        _great.Text = Number(control._max_great);
        _miss.Text = Number(control._max_miss);
        _combo.Text = Number(control._max_combo);
        _fraction.Text = Number(control.GetCurrentFraction());
        _musicname.Text = DanceData.Title(control.GetCurrentMusic());
        Rating = RatingOf(control._current_all_miss, control._current_all_product);
        _reting.Sprite = Ratings[Rating];
        _coin.Text = Number(CoinsOf(control.GetCurrentDifficulty(), Rating));
        control.PlaySound(Fanfare);
        var card = Panel;
        card.KillTweens();
        card.LocalScale = new(0.6f);
        card.ScaleTo(Vector3.One, 0.4f).Eased(Ease.OutBack);
    }

    /// <summary>Back to the start panel, with another song to hear.</summary>
    public void PanelBack() => _dancecontrol.SetCurrentState(DanceControl.DanceState.DanceBegin);

    protected override void OnCreate() => _dancecontrol = FindInScene<DanceControl>()!;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
