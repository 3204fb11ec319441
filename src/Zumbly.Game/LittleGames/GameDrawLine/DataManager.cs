using Zumbly.Game.LittleGames.Pipes;

namespace Zumbly.Game.LittleGames.GameDrawLine;

/// <summary>
/// The draw-lines progress for the mission and level screens: per mission and level whether it is open and its
/// stars, in a file. It shares the pipes game's records, merge and file forms; it keeps no best score.
/// </summary>
public sealed class DataManager : Component
{
    public static DataManager? instance => App.Current.Service<DataManager>();

    public enum SerilizationMethod
    {
        BINARY = 0,
        XML = 1,
    }

    public string fileName { get; init; } = "draw-lines";

    public SerilizationMethod serilizationMethod { get; init; } = SerilizationMethod.BINARY;

    /// <summary>The missions in the order in which the screen lists them; the first is open.</summary>
    public required IReadOnlyList<Mission> Missions { get; init; }

    public List<MissionData> sceneMissionsData { get; private set; } = [];

    public List<MissionData>? fileMissionsData { get; private set; }

    public List<MissionData>? filterdMissionsData { get; private set; }

    public bool isNullOrEmpty { get; private set; }

    public bool needsToSaveNewData { get; private set; }

    public string FileName => fileName + (serilizationMethod == SerilizationMethod.XML ? ".xml" : ".bin");

    public string filePath => SettingUpFilePath();

    public string SettingUpFilePath() => GetAndroidFileFolder() + "/" + FileName;

    public static string GetAndroidFileFolder() => FileManager.GetAndroidFileFolder();

    /// <summary>Builds, loads and merges the records. It may run off the game thread.</summary>
    public void InitGameData()
    {
        (isNullOrEmpty, needsToSaveNewData) = (false, false);
        sceneMissionsData = LoadMissionsDataFromScene();
        if (sceneMissionsData.Count == 0)
        {
            return;
        }

        fileMissionsData = LoadMissionsFromFile();
        if (fileMissionsData is not { Count: > 0 })
        {
            isNullOrEmpty = true;
            SaveMissionsToFile(sceneMissionsData);
            filterdMissionsData = sceneMissionsData;
            return;
        }

        (filterdMissionsData, needsToSaveNewData) = MissionRecords.Merge(sceneMissionsData, fileMissionsData);
        if (needsToSaveNewData)
        {
            SaveMissionsToFile(filterdMissionsData);
        }
    }

    public List<MissionData> LoadMissionsDataFromScene()
    {
        Log.Info("Loading Missions Data from Scene");
        if (Missions.Count == 0)
        {
            Log.Info("No Mission with 'Mission' tag found");
        }

        return MissionRecords.Fresh(Missions.Select(mission => (mission.ID, mission.levels.Count)));
    }

    public List<MissionData>? LoadMissionsFromFile() => serilizationMethod == SerilizationMethod.XML
        ? FileManager.LoadDataFromXMLFile(FileName)
        : FileManager.LoadDataFromBinaryFile(FileName);

    public void SaveMissionsToFile(List<MissionData>? missionsData)
    {
        if (serilizationMethod == SerilizationMethod.XML)
        {
            FileManager.SaveDataToXMLFile(FileName, missionsData, withBestScore: false);
        }
        else
        {
            FileManager.SaveDataToBinaryFile(FileName, missionsData, withBestScore: false);
        }
    }

    public List<MissionData>? GetFilterdMissionsData() => filterdMissionsData;

    /// <summary>Locks all but the first mission and level and forgets every star. Tells whether anything was reset.</summary>
    public bool ResetGameData()
    {
        if (LoadMissionsFromFile() is not { Count: > 0 } stored)
        {
            Log.Info("There is no saved game to reset");
            return false;
        }

        MissionRecords.Reset(stored);
        SaveMissionsToFile(stored);
        filterdMissionsData = null;
        Log.Info("Game Data has been reset successfully");
        return true;
    }

    public static MissionData? FindMissionDataById(int id, IReadOnlyList<MissionData>? missionsData) => MissionRecords.FindMissionDataById(id, missionsData);

    /// <summary>
    /// A solved level keeps its best stars and opens the level after it, or after the last level the next mission;
    /// the file is written off the game thread.
    /// </summary>
    public void RecordWin(int missionId, int levelId, StarsNumber stars)
    {
        if (filterdMissionsData is not { } missions || FindMissionDataById(missionId, missions)?.FindLevelDataById(levelId) is not { } level)
        {
            Log.Info("Null LevelData");
            return;
        }

        var mission = FindMissionDataById(missionId, missions)!;
        level.starsNumber = (StarsNumber)Math.Max((int)level.starsNumber, (int)stars);
        if (mission.FindLevelDataById(levelId + 1) is { } next)
        {
            next.isLocked = false;
        }
        else if (missions.IndexOf(mission) is var index && index + 1 < missions.Count)
        {
            missions[index + 1].isLocked = false;
        }

        var copy = MissionRecords.Copy(missions);
        App.InBackground(() =>
        {
            SaveMissionsToFile(copy);
            return true;
        });
    }

    protected override void OnCreate() => Lasting.Claim(this);
}
