/*
 * Locks the mission list according to stored progress and opens a tapped mission. Missions.Setup
 * applies the starting lock to each button, loads the records in the background, then pairs them
 * with buttons by ID and hands both to ShowStars. MissionButtonEvent leaves the chosen
 * LevelsManager in the shared Selection.Mission before it loads the levels scene.
 */
using System.Globalization;

namespace Zumbly.Game.LittleGames.Pipes;

/// <summary>A mission's button on the mission list.</summary>
public sealed class Mission : Component
{
    public required LevelsManager levelsManagerComponent { get; init; }

    /// <summary>The lock over the button, shown while the mission is locked.</summary>
    public required Widget Lock { get; init; }

    public int ID => levelsManagerComponent.ID;

    public int rowsNumber { get; private set; }

    public int colsNumber { get; private set; }

    public bool isLocked { get; private set; }

    public static LevelsManager? selectedMission => Selection.Mission;

    /// <summary>
    /// The flag is kept apart from the button because MissionButtonEvent tests it, so a tap is
    /// refused even where Node is not a Button.
    /// </summary>
    public void SetLocked(bool locked)
    {
        isLocked = locked;
        Lock.Active = locked;
        if (Node is Button button)
        {
            button.Interactable = !locked;
        }
    }

    /// <summary>The stars earned in the mission out of those it has, as "17 / 36".</summary>
    public static string GetStarsCount(MissionData? mission)
    {
        if (mission is null)
        {
            return "";
        }

        // Ratings outside one to three count as zero. Levels rated THREE, TWO and ZERO give 5 of 3
        // * 3, shown as "5 / 9".
        var earned = mission.levelsData.Sum(level => level.starsNumber is StarsNumber.ONE or StarsNumber.TWO or StarsNumber.THREE ? (int)level.starsNumber : 0);
        return Number(earned) + " / " + Number(3 * mission.levelsData.Count);
    }

    protected override void OnCreate()
    {
        Log.Info($"Setting up Mission <b>{levelsManagerComponent.Name}</b> of ID {Number(ID)}");
        (rowsNumber, colsNumber) = (levelsManagerComponent.numberOfRows, levelsManagerComponent.numberOfCols);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The mission list: loads the progress, then locks the missions that are not open yet.</summary>
public sealed class Missions : Component
{
    public bool enableLockFeature { get; init; } = true;

    /// <summary>Shows each mission's stars, once the progress is there.</summary>
    public Action<Mission, MissionData?>? ShowStars { get; init; }

    public bool IsReady { get; private set; }

    public static void MissionButtonEvent(Mission? mission)
    {
        if (mission is null)
        {
            App.Current.Log.Info("Mission event parameter is undefined");
            return;
        }

        if (mission.isLocked)
        {
            return;
        }

        Selection.Mission = mission.levelsManagerComponent;
        UIEvents.LoadLevelsScene();
    }

    protected override void OnStart() => Run(Setup());

    private IEnumerator<Wait> Setup()
    {
        var missions = Node.FindAll<Mission>();
        foreach (var mission in missions)
        {
            mission.SetLocked(enableLockFeature);
        }

        // Without a store the buttons keep the lock state set above, and IsReady stays false.
        if (DataManager.instance is not { } store)
        {
            yield break;
        }

        yield return Wait.For(App.InBackground(() =>
        {
            store.InitGameData();
            return true;
        }));
        var records = store.GetFilterdMissionsData() ?? [];
        foreach (var mission in missions)
        {
            var record = DataManager.FindMissionDataById(mission.ID, records);
            // With locking on, a mission without a record stays locked from the first loop. With
            // locking off, the && below stops before it reads the record, which may then be null.
            if (record is not null || !enableLockFeature)
            {
                mission.SetLocked(enableLockFeature && record!.isLocked);
            }

            // Also called with a null record, for which GetStarsCount gives an empty text.
            ShowStars?.Invoke(mission, record);
        }

        IsReady = true;
    }
}
