using System.Globalization;
using Zumbly.Game.LittleGames.Pipes;

namespace Zumbly.Game.LittleGames.GameDrawLine;

/// <summary>A mission's button on the draw-lines mission list. Its number comes from its name, "Mission-3".</summary>
public sealed class MissionView : Component
{
    public required Mission mission { get; init; }

    public required Widget Lock { get; init; }

    public Label? Title { get; init; }

    public int ID { get; private set; } = -1;

    public string missionTitle { get; private set; } = "";

    public bool isLocked { get; private set; }

    /// <summary>The mission's title, or its size, as "5x5", when it has none.</summary>
    public static string TitleOf(Mission mission) => mission.missionTitle is "" or "New Mission"
        ? mission.rowsNumber.ToString(CultureInfo.InvariantCulture) + "x" + mission.colsNumber.ToString(CultureInfo.InvariantCulture)
        : mission.missionTitle;

    public void SetLocked(bool locked)
    {
        isLocked = locked;
        Lock.Active = locked;
        if (Node is Button button)
        {
            button.Interactable = !locked;
        }
    }

    protected override void OnCreate()
    {
        var name = Node.Name;
        if (!int.TryParse(name[(name.LastIndexOf('-') + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            Log.Error("Invalid Mission Name");
            return;
        }

        ID = id;
        missionTitle = TitleOf(mission);
        Log.Info($"Setting up Mission <b>{missionTitle}</b> of ID {ID.ToString(CultureInfo.InvariantCulture)}");
        Title?.Text = missionTitle;
    }
}

/// <summary>The draw-lines mission list: loads the progress, then locks what is not open yet.</summary>
public sealed class Missions : Component
{
    public bool enableLockFeature { get; init; } = true;

    /// <summary>Opens the level list of a mission.</summary>
    public required Action<MissionView> Open { get; init; }

    public bool IsReady { get; private set; }

    /// <summary>Forgets the progress, then shows the list afresh.</summary>
    public void ResetProgress() => Run(Reset());

    protected override void OnStart() => Run(Setup());

    private IEnumerator<Wait> Reset()
    {
        if (DataManager.instance is { } store)
        {
            yield return Wait.For(App.InBackground(store.ResetGameData));
        }

        App.Scenes.LoadInBackground(App.Scenes.Current.Name);
    }

    private IEnumerator<Wait> Setup()
    {
        var views = Node.FindAll<MissionView>();
        if (DataManager.instance is { } store)
        {
            yield return Wait.For(App.InBackground(() =>
            {
                store.InitGameData();
                return true;
            }));
        }

        var records = DataManager.instance?.GetFilterdMissionsData();
        foreach (var view in views)
        {
            var record = DataManager.FindMissionDataById(view.ID, records);
            view.SetLocked(enableLockFeature && record is { isLocked: true });
            if (view.Node is Button button)
            {
                button.Clicked = () =>
                {
                    if (!view.isLocked)
                    {
                        Open(view);
                    }
                };
            }
        }

        IsReady = true;
    }
}

/// <summary>A level's button on the draw-lines level list.</summary>
public sealed class TableLevel : Component
{
    public int ID { get; set; } = 1;

    public StarsNumber starsNumber { get; set; }

    /// <summary>The level to play next, from 1.</summary>
    public static int wantedLevel
    {
        get => GameDrawLineData.Wantlevel_id;
        set => GameDrawLineData.Wantlevel_id = value;
    }
}

/// <summary>The draw-lines level list: one button per level of the chosen mission, with its lock and stars.</summary>
public sealed class LevelsTable : Component
{
    private readonly List<TableLevel> tableLevels = [];

    public required Widget levelsParent { get; init; }

    /// <summary>The window through which the list scrolls; buttons out of it stop taking taps.</summary>
    public required Widget view { get; init; }

    public required Sprite starOn { get; init; }

    public required Sprite starOff { get; init; }

    /// <summary>Makes a level's button, with "Lock", "Stars" (holding "FirstStar", "SecondStar", "ThirdStar") and "LevelTitle".</summary>
    public required Func<string, Button> levelTemplate { get; init; }

    public Label? TopTitle { get; init; }

    public required IReadOnlyList<Mission> Missions { get; init; }

    public MissionData? tempMissionData { get; private set; }

    public IReadOnlyList<TableLevel> TableLevels => tableLevels;

    /// <summary>The mission whose levels are listed, from 0.</summary>
    public static int currentLevelID => GameDrawLineData.Current_Big_Level;

    protected override void OnStart() => Run(Build());

    protected override void OnFrame()
    {
        var (bottom, top) = (view.ScreenCentre.Y - view.ActualSize.Y / 2 * view.ToScreen.M22, view.ScreenCentre.Y + view.ActualSize.Y / 2 * view.ToScreen.M22);
        foreach (var level in tableLevels)
        {
            if (level.Node is Button button)
            {
                var y = button.ScreenCentre.Y;
                var inside = y >= bottom && y <= top;
                if (button.Face.Active != inside)
                {
                    button.Face.Active = inside;
                }
            }
        }
    }

    private IEnumerator<Wait> Build()
    {
        var mission = Missions[Math.Clamp(currentLevelID, 0, Missions.Count - 1)];
        if (DataManager.instance is { } store && store.GetFilterdMissionsData() is null)
        {
            yield return Wait.For(App.InBackground(() =>
            {
                store.InitGameData();
                return true;
            }));
        }

        tempMissionData = DataManager.FindMissionDataById(mission.ID, DataManager.instance?.GetFilterdMissionsData());
        var title = MissionView.TitleOf(mission);
        TopTitle?.Text = title == "" ? "Mission Title" : title;
        for (var n = 1; n <= mission.levels.Count; n++)
        {
            var button = levelsParent.AddChild(levelTemplate("Level-" + n.ToString(CultureInfo.InvariantCulture)));
            var level = button.Add(new TableLevel { ID = n });
            tableLevels.Add(level);
            SetUp(level, button);
        }

        Log.Info(mission.levels.Count > 0 ? "New levels have been created" : "There are no Levels in this Mission");
    }

    private void SetUp(TableLevel level, Button button)
    {
        if (tempMissionData is null)
        {
            Log.Info("Null MissionData");
            return;
        }

        if (tempMissionData.FindLevelDataById(level.ID) is not { } record)
        {
            Log.Info("Null LevelData");
            return;
        }

        button.Interactable = !record.isLocked;
        if (record.isLocked)
        {
            return;
        }

        level.starsNumber = record.starsNumber;
        button.Clicked = () => Play(level);
        button.Find("Stars")?.Active = true;
        button.Find("Lock")?.Active = false;
        if (button.Find("LevelTitle") is Label title)
        {
            title.Active = true;
            title.Text = level.ID.ToString(CultureInfo.InvariantCulture);
        }

        string[] names = ["FirstStar", "SecondStar", "ThirdStar"];
        for (var s = 0; s < names.Length; s++)
        {
            if (button.Find(names[s]) is Picture star)
            {
                star.Sprite = s < (int)record.starsNumber ? starOn : starOff;
            }
        }
    }

    private static void Play(TableLevel level)
    {
        TableLevel.wantedLevel = level.ID;
        App.Current.Scenes.LoadInBackground(SceneNames.DrawLine);
    }
}

/// <summary>A question over the draw-lines screens, over the darkened background "BlackArea".</summary>
public sealed class ConfirmDialog : Component
{
    public Node? blackArea { get; init; }

    public void Show()
    {
        blackArea?.Active = true;
        Node.Active = true;
    }

    public void Hide()
    {
        blackArea?.Active = false;
        Node.Active = false;
    }
}

/// <summary>The back key on the draw-lines screens: ask before leaving, or go back a screen.</summary>
public sealed class EscapeEvent : Component
{
    public string sceneName { get; init; } = "";

    public bool leaveTheApplication { get; init; }

    public ConfirmDialog? exitConfirmDialog { get; init; }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Back))
        {
            return;
        }

        if (leaveTheApplication)
        {
            exitConfirmDialog?.Show();
        }
        else if (sceneName != "")
        {
            App.Scenes.LoadInBackground(sceneName);
        }
    }
}

/// <summary>Opens the first of the draw-lines screens a few seconds after the logo shows.</summary>
public sealed class Logo : Component
{
    public float sleepTime { get; init; } = 5;

    public required string nextScene { get; init; }

    protected override void OnStart() => After(sleepTime, () => App.Scenes.Load(nextScene));
}

/// <summary>The music of the draw-lines screens, one source kept across them.</summary>
public sealed class AudioSources : Component
{
    public static AudioSources? audioSourcesInstance => App.Current.Service<AudioSources>();

    public required IReadOnlyList<AudioSource> audioSources { get; init; }

    /// <summary>The screens that it serves; in any other scene it goes.</summary>
    public required IReadOnlyList<string> Scenes { get; init; }

    protected override void OnCreate() => Lasting.Claim(this);

    protected override void OnFrame()
    {
        if (!Scenes.Contains(App.Scenes.Current.Name))
        {
            Node.Destroy();
        }
    }
}

/// <summary>A volume slider for one source of a named holder of sources.</summary>
public sealed class AudioSourceSlider : Component
{
    public required string audioSourceHolderName { get; init; }

    public int audioSourceIndex { get; init; }

    public required Slider slider { get; init; }

    /// <summary>Sets the source's volume from the slider.</summary>
    public void OnValueChanged(float value)
    {
        if (Source() is { } source)
        {
            source.Volume = value;
        }
    }

    protected override void OnStart()
    {
        if (Source() is { } source)
        {
            slider.Value = source.Volume;
        }
        else
        {
            Log.Info("AudioSources holder is not found");
        }
    }

    private AudioSource? Source() =>
        App.Scenes.Persistent.Children.FirstOrDefault(child => child.Name == audioSourceHolderName && !child.IsDestroyed)?.Get<AudioSources>() is { } holder
        && audioSourceIndex >= 0 && audioSourceIndex < holder.audioSources.Count
            ? holder.audioSources[audioSourceIndex]
            : null;
}

/// <summary>Keeps its lasting object only while the player is in these scenes; anywhere else the object goes.</summary>
public sealed class KeptWithin : Component
{
    public required IReadOnlyList<string> Scenes { get; init; }

    protected override void OnFrame()
    {
        if (!Scenes.Contains(App.Scenes.Current.Name))
        {
            Node.Destroy();
        }
    }
}
