using System.Globalization;

namespace Zumbly.Game.LittleGames.Pipes;

/// <summary>
/// The pipes progress: per mission and level, whether it is open, its stars and best score. Built from the missions,
/// merged with what was stored, and kept in the key-value store or in a file.
/// </summary>
public sealed class DataManager : Component
{
    public const string missionPrefix = "Mission";
    public const string levelPrefix = "Level";
    public const string seperator = "_";

    public static DataManager? instance => App.Current.Service<DataManager>();

    public SerilizationMethod serilizationMethod { get; init; } = SerilizationMethod.PLAYER_PREFS;

    /// <summary>The missions of the game, in any order; they are taken by name.</summary>
    public required IReadOnlyList<LevelsManager> Missions { get; init; }

    public string fileName { get; init; } = "kelvaro";

    public List<MissionData> sceneMissionsData { get; private set; } = [];

    public List<MissionData>? fileMissionsData { get; private set; }

    public List<MissionData>? filterdMissionsData { get; private set; }

    public bool isNullOrEmpty { get; private set; }

    public bool needsToSaveNewData { get; private set; }

    /// <summary>With the key-value store: save every record, or only what a completed level changes.</summary>
    public bool saveAllPlayerPref { get; set; }

    /// <summary>The file of the chosen method, in the data folder; none for the key-value store.</summary>
    public string FileName => serilizationMethod switch
    {
        SerilizationMethod.BINARY => fileName + ".bin",
        SerilizationMethod.XML => fileName + ".xml",
        _ => "",
    };

    public string FilePath => FileName == "" ? "" : FileManager.GetAndroidFileFolder() + "/" + FileName;

    /// <summary>Builds, loads and merges the records. It may run off the game thread.</summary>
    public void InitGameData(Action? callBack = null)
    {
        (isNullOrEmpty, needsToSaveNewData) = (false, false);
        sceneMissionsData = LoadMissionsDataFromScene();
        if (sceneMissionsData.Count == 0)
        {
            return;
        }

        fileMissionsData = LoadMissions();
        if (fileMissionsData is not { Count: > 0 })
        {
            isNullOrEmpty = true;
            saveAllPlayerPref = true;
            SaveMissions(sceneMissionsData);
            filterdMissionsData = sceneMissionsData;
        }
        else
        {
            (filterdMissionsData, needsToSaveNewData) = MissionRecords.Merge(sceneMissionsData, fileMissionsData);
            if (needsToSaveNewData)
            {
                saveAllPlayerPref = true;
                SaveMissions(filterdMissionsData);
            }
        }

        callBack?.Invoke();
    }

    public List<MissionData> LoadMissionsDataFromScene()
    {
        Log.Info("Loading Missions Data from Scene");
        if (Missions.Count == 0)
        {
            Log.Info("No Mission with 'Mission' tag found");
        }

        return MissionRecords.Fresh(Missions.OrderBy(mission => mission.Name, StringComparer.Ordinal).Select(mission => (mission.ID, mission.levels.Count)));
    }

    public List<MissionData>? LoadMissions() => serilizationMethod switch
    {
        SerilizationMethod.BINARY => FileManager.LoadDataFromBinaryFile(FileName),
        SerilizationMethod.XML => FileManager.LoadDataFromXMLFile(FileName),
        _ => LoadDataFromPlayerPrefs(),
    };

    public void SaveMissions(List<MissionData>? missionsData)
    {
        switch (serilizationMethod)
        {
            case SerilizationMethod.BINARY:
                FileManager.SaveDataToBinaryFile(FileName, missionsData);
                break;
            case SerilizationMethod.XML:
                FileManager.SaveDataToXMLFile(FileName, missionsData);
                break;
            default:
                SaveDataToPlayerPrefs(missionsData);
                break;
        }
    }

    public List<MissionData>? GetFilterdMissionsData() => filterdMissionsData;

    /// <summary>Lays the stored values over the fresh records and gives those back, so that a merge keeps them.</summary>
    public List<MissionData> LoadDataFromPlayerPrefs()
    {
        Log.Info("Loading Data from PlayerPrefs");
        foreach (var mission in sceneMissionsData)
        {
            if (Store.Has(MissionKey(mission, "isLocked")))
            {
                mission.isLocked = Store.GetInt(MissionKey(mission, "isLocked")) == 1;
            }

            foreach (var level in mission.levelsData)
            {
                if (Store.Has(LevelKey(mission, level, "isLocked")))
                {
                    level.isLocked = Store.GetInt(LevelKey(mission, level, "isLocked")) == 1;
                }

                if (Store.Has(LevelKey(mission, level, "starsNumber")))
                {
                    level.starsNumber = LevelData.Rating(Store.GetInt(LevelKey(mission, level, "starsNumber")));
                }

                if (Store.Has(LevelKey(mission, level, "bestScore")))
                {
                    level.bestScore = Store.GetInt(LevelKey(mission, level, "bestScore"), 0, min: 0);
                }
            }
        }

        return sceneMissionsData;
    }

    public void SaveDataToPlayerPrefs(List<MissionData>? missionsData)
    {
        if (missionsData is null)
        {
            return;
        }

        Log.Info("Saving Data to PlayerPrefs");
        var (mission, level) = (Selection.Mission?.ID, Selection.Level);
        for (var m = 0; m < missionsData.Count; m++)
        {
            var record = missionsData[m];
            if (saveAllPlayerPref || record.ID == mission)
            {
                SavePPMissionLockedData(record);
                foreach (var levelData in record.levelsData)
                {
                    if (saveAllPlayerPref || levelData.ID == level)
                    {
                        SavePPLevelLockedData(record, levelData);
                        Store.SetInt(LevelKey(record, levelData, "starsNumber"), levelData.starsNumber is StarsNumber.ONE or StarsNumber.TWO or StarsNumber.THREE ? (int)levelData.starsNumber : -1);
                        Store.SetInt(LevelKey(record, levelData, "bestScore"), levelData.bestScore);
                    }
                    else if (levelData.ID == level + 1)
                    {
                        SavePPLevelLockedData(record, levelData);
                    }
                }
            }
            else if (record.ID == mission + 1)
            {
                SavePPMissionLockedData(record);
            }
        }
    }

    public void SavePPMissionLockedData(MissionData missionData) => Store.SetInt(MissionKey(missionData, "isLocked"), missionData.isLocked ? 1 : 0);

    public void SavePPLevelLockedData(MissionData missionData, LevelData levelData) => Store.SetInt(LevelKey(missionData, levelData, "isLocked"), levelData.isLocked ? 1 : 0);

    /// <summary>
    /// Locks all but the first mission and level, and forgets every star and score. It works whether or not the
    /// mission screen has been opened, and touches no other setting. Tells whether anything was reset.
    /// </summary>
    public bool ResetGameData()
    {
        try
        {
            if (serilizationMethod != SerilizationMethod.PLAYER_PREFS && !FileManager.Exists(FileName))
            {
                Log.Info("There is no saved game to reset");
                return false;
            }

            sceneMissionsData = LoadMissionsDataFromScene();
            var stored = LoadMissions();
            if (stored is not { Count: > 0 })
            {
                Log.Info("There is no saved game to reset");
                return false;
            }

            MissionRecords.Reset(stored);
            saveAllPlayerPref = true;
            SaveMissions(stored);
            filterdMissionsData = null;
            Log.Info("Game Data has been reset successfully");
            return true;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Warning("The game data could not be reset: " + exception.Message);
            return false;
        }
    }

    public static MissionData? FindMissionDataById(int id, IReadOnlyList<MissionData>? missionsData) => MissionRecords.FindMissionDataById(id, missionsData);

    protected override void OnCreate() => Lasting.Claim(this);

    private static string MissionKey(MissionData mission, string field) => missionPrefix + Number(mission.ID) + seperator + field;

    private static string LevelKey(MissionData mission, LevelData level, string field) =>
        missionPrefix + Number(mission.ID) + seperator + levelPrefix + Number(level.ID) + seperator + field;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The objects that live while the player is in the pipes game: one of each, kept across its scenes.</summary>
public static class Lasting
{
    /// <summary>Keeps the first of its kind across scenes; a later one destroys its own object. Tells which happened.</summary>
    public static bool Claim<T>(T component)
        where T : Component
    {
        var app = App.Current;
        if (app.Service<T>() is { } first && first != component)
        {
            component.Node.Destroy();
            return false;
        }

        app.Provide(component);
        if (component.Node.Parent != app.Scenes.Persistent)
        {
            app.Scenes.KeepAcrossScenes(component.Node);
        }

        return true;
    }
}
