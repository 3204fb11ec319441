/*
 * Builds the screen on which the player picks a level of the selected mission. LevelsTable.Build
 * loads the progress if needed, makes pages of buttons with a marker for each page, and lets SetUp
 * dress each button from its progress record. A tap on a button goes to LevelButtonEvent, which
 * stores the level in Selection and opens the game scene; a tap on a marker moves the ScrollSlider
 * to its page. SetUp also finds the last open level, which the glow follows and which decides the
 * page the slider is given.
 */
using System.Globalization;

namespace Zumbly.Game.LittleGames.Pipes;

/// <summary>A level's button on the level grid.</summary>
public sealed class TableLevel : Component
{
    /// <summary>
    /// -1 means not set yet, in which case OnCreate takes the number from the node's name.
    /// </summary>
    public int ID { get; set; } = -1;

    public StarsNumber starsNumber { get; set; }

    public bool isLocked { get; set; }

    /// <summary>The level chosen last, from 1.</summary>
    public static int selectedLevel => Selection.Level;

    /// <summary>
    /// Reads the number after the last hyphen, so "Level-7" gives 7. A name without a hyphen is
    /// parsed whole, and one that is not a number leaves -1. The title is filled in only where the
    /// template left it empty.
    /// </summary>
    protected override void OnCreate()
    {
        var name = Node.Name;
        if (ID == -1 && int.TryParse(name[(name.LastIndexOf('-') + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            ID = id;
        }

        if (Node.Find("LevelTitle") is Label { Text: "" } title)
        {
            title.Text = ID.ToString(CultureInfo.InvariantCulture);
        }
    }
}

/// <summary>A page of the level grid.</summary>
public sealed class Group : Component
{
    /// <summary>
    /// Counts from 0, while the names of pages and markers count from 1.
    /// </summary>
    public int Index { get; init; }
}

/// <summary>A page's marker below the grid.</summary>
public sealed class Pointer : Component
{
    public required Group group { get; init; }
}

/// <summary>The level grid: the selected mission's levels in pages of twelve, with their locks and stars.</summary>
public sealed class LevelsTable : Component
{
    private readonly List<TableLevel> levels = [];
    /// <summary>
    /// The button of the last open level. It is null until SetUp finds one, and the glow is not
    /// moved until then.
    /// </summary>
    private Widget? lastLevel;

    public bool createGroupsPointers { get; init; } = true;

    public required Widget groupsParent { get; init; }

    public required Widget pointersParent { get; init; }

    /// <summary>The glow on the last open level.</summary>
    public required Widget levelBright { get; init; }

    public required Sprite starOn { get; init; }

    public required Sprite starOff { get; init; }

    /// <summary>Makes a level's button, with "Lock", "Stars" (holding "FirstStar", "SecondStar", "ThirdStar") and "LevelTitle".</summary>
    public required Func<string, Button> levelTemplate { get; init; }

    public required Func<string, Widget> groupTemplate { get; init; }

    public required Func<string, Button> pointerTemplate { get; init; }

    public required ScrollSlider slider { get; init; }

    /// <summary>Shows the mission's stars, as "17 / 36".</summary>
    public Label? StarsCount { get; init; }

    public Widget? Loading { get; init; }

    public int levelsPerGroup { get; init; } = 12;

    public int columnsPerGroup { get; init; } = 3;

    public MissionData? tempMissionData { get; private set; }

    /// <summary>The level buttons in order; element n-1 is level n.</summary>
    public IReadOnlyList<TableLevel> Levels => levels;

    public Widget? LastLevel => lastLevel;

    /// <summary>
    /// Ignores the tap that ends a drag, so that scrolling does not open a level. A locked level
    /// shows its dialog and leaves the selection unchanged.
    /// </summary>
    public static void LevelButtonEvent(TableLevel? tableLevel)
    {
        if (tableLevel is null)
        {
            App.Current.Log.Info("TableLevel Event parameter is undefined");
            return;
        }

        if (ScrollSlider.instance is { WasDragged: true })
        {
            return;
        }

        if (tableLevel.isLocked)
        {
            Dialog.Named("LockedDialog")?.Show(true);
            return;
        }

        // Must be stored before the scene loads, because the board reads it to pick its level.
        Selection.Level = tableLevel.ID;
        UIEvents.LoadGameScene();
    }

    public static void PointerButtonEvent(Pointer pointer) => ScrollSlider.instance?.GoToGroup(pointer.group.Index);

    protected override void OnStart() => Run(Build());

    protected override void OnFrame()
    {
        // The button and the glow may have different parents, so the button's place is compared on
        // the screen and converted into the glow's parent. Doing this in each frame keeps the glow
        // on the button while the pages scroll.
        if (lastLevel is not null && levelBright.ScreenCentre != lastLevel.ScreenCentre)
        {
            levelBright.Offset = levelBright.Parent is Widget parent ? parent.FromScreen(lastLevel.ScreenCentre) : lastLevel.Offset;
        }
    }

    /// <summary>
    /// Runs as a coroutine so that reading the progress does not block the game thread. The records
    /// must be there before SetUp asks for locks and stars.
    /// </summary>
    private IEnumerator<Wait> Build()
    {
        var mission = Selection.Mission;
        if (DataManager.instance is { } store && store.GetFilterdMissionsData() is null)
        {
            yield return Wait.For(App.InBackground(() =>
            {
                store.InitGameData();
                return true;
            }));
        }

        tempMissionData = mission is null ? null : DataManager.FindMissionDataById(mission.ID, DataManager.instance?.GetFilterdMissionsData());
        StarsCount?.Text = Mission.GetStarsCount(tempMissionData);
        var count = mission?.levels.Count ?? 0;
        Loading?.Active = count > 200;
        levelBright.Active = false;
        // Gives up a frame once Loading has been switched on, before the long loop that makes the
        // buttons.
        yield return Wait.Frame;

        Widget? page = null;
        for (var n = 1; n <= count; n++)
        {
            var i = n - 1;
            // Starts a page at every multiple of levelsPerGroup. Level 13 has i = 12 and so opens
            // page 1, named "Group-02". Level 1 opens page 0, so page is set before the first
            // button is added.
            if (i % levelsPerGroup == 0)
            {
                var g = i / levelsPerGroup;
                page = groupsParent.AddChild(groupTemplate("Group-" + (g + 1).ToString("00", CultureInfo.InvariantCulture)));
                var group = page.Add(new Group { Index = g });
                if (createGroupsPointers)
                {
                    var marker = pointersParent.AddChild(pointerTemplate("Pointer-" + (g + 1).ToString("00", CultureInfo.InvariantCulture)));
                    var pointer = marker.Add(new Pointer { group = group });
                    marker.Clicked = () => PointerButtonEvent(pointer);
                }
            }

            var button = page!.AddChild(levelTemplate("Level-" + n.ToString(CultureInfo.InvariantCulture)));
            var within = i % levelsPerGroup;
            // The division rounds the number of rows up: 12 levels in 3 columns give (12 + 3 - 1)
            // / 3 = 4 rows.
            var pitch = new Vector2(page.Size.X / columnsPerGroup, page.Size.Y / ((levelsPerGroup + columnsPerGroup - 1) / columnsPerGroup));
            // Places the button from the middle of the page, with rows running downwards. With 12
            // levels in 3 columns, the first is one column left and 1.5 rows up, and the sixth is
            // one column right and 0.5 rows up.
            button.Offset = new((within % columnsPerGroup - (columnsPerGroup - 1) / 2f) * pitch.X, ((levelsPerGroup / columnsPerGroup - 1) / 2f - within / columnsPerGroup) * pitch.Y);
            var level = button.Add(new TableLevel());
            levels.Add(level);
            SetUp(level, button, n, count);
        }

        Log.Info(count > 0 ? "New levels have been created" : "There are no Levels in this Mission");
        // Comes after the loop, when the pages exist and SetUp has had its chance to set
        // currentGroupIndex.
        slider.Init();
        Loading?.Active = false;
    }

    /// <summary>
    /// Without a progress record the button keeps the look of its template and gets no click
    /// action.
    /// </summary>
    private void SetUp(TableLevel level, Button button, int n, int count)
    {
        level.ID = n;
        if (tempMissionData is null)
        {
            Log.Info("Null MissionData");
            return;
        }

        if (tempMissionData.FindLevelDataById(n) is not { } record)
        {
            Log.Info("Null LevelData");
            return;
        }

        level.isLocked = record.isLocked;
        // Set before the test for a lock, so that a locked button still answers, with the locked
        // dialog.
        button.Clicked = () => LevelButtonEvent(level);
        if (record.isLocked)
        {
            return;
        }

        var next = tempMissionData.FindLevelDataById(n + 1);
        // An open level is the last one if the next is locked, or if it is the mission's final
        // level and no record follows. With levels 1 to 13 open and 14 locked, level 13 gets the
        // glow and the slider gets page (13 - 1) / 12 = 1.
        if ((next is null && n == count) || next is { isLocked: true })
        {
            lastLevel = button;
            levelBright.Active = true;
            slider.currentGroupIndex = (n - 1) / levelsPerGroup;
        }

        level.starsNumber = record.starsNumber;
        button.Find("Stars")?.Active = true;
        button.Find("Lock")?.Active = false;
        if (button.Find("LevelTitle") is Label title)
        {
            title.Active = true;
            title.Text = n.ToString(CultureInfo.InvariantCulture);
        }

        var stars = (int)record.starsNumber;
        string[] names = ["FirstStar", "SecondStar", "ThirdStar"];
        for (var s = 0; s < names.Length; s++)
        {
            if (button.Find(names[s]) is Picture star)
            {
                // The number of stars is compared with the position, so a rating of 2 lights the
                // first two stars and leaves the third off.
                star.Sprite = s < stars ? starOn : starOff;
            }
        }
    }
}
