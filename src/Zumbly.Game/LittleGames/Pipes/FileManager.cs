/*
 * Moves mission progress between MissionData records and files in the run's data folder, as binary
 * or as XML. The four public load and save methods differ only in the words they log and in the
 * MissionFile converter they hand to the private Load or Save. Those two share the checks on the
 * file name and leave the file access to App.Current.Data. A name or list that cannot be used is
 * logged and skipped rather than thrown, so a caller learns of a failed load only from the null it
 * gets.
 */
namespace Zumbly.Game.LittleGames.Pipes;

/// <summary>
/// Reads and writes progress files in the data folder. A file that cannot be read as records is set aside, and the
/// caller starts from fresh records.
/// </summary>
public static class FileManager
{
    public static List<MissionData>? LoadDataFromBinaryFile(string fileName) => Load(fileName, "Binary", MissionFile.FromBinary);

    public static List<MissionData>? LoadDataFromXMLFile(string fileName) => Load(fileName, "XML", MissionFile.FromXml);

    public static void SaveDataToBinaryFile(string fileName, IReadOnlyList<MissionData>? data, bool withBestScore = true) =>
        Save(fileName, "Binary", "Null or Empty file path", data, missions => MissionFile.ToBinary(missions, withBestScore));

    public static void SaveDataToXMLFile(string fileName, IReadOnlyList<MissionData>? data, bool withBestScore = true) =>
        Save(fileName, "XML", "Null or Empty path", data, missions => MissionFile.ToXml(missions, withBestScore));

    /// <summary>The folder of the save files: the run's data folder.</summary>
    public static string GetAndroidFileFolder() => App.Current.Data.Root;

    public static bool Exists(string fileName) => fileName != "" && App.Current.Data.Has(fileName);

    /// <summary>
    /// Gives null for an empty name or an absent file, each with its own log line. Otherwise the
    /// data folder reads the bytes and passes them through parse.
    /// </summary>
    private static List<MissionData>? Load(string fileName, string kind, Func<byte[], List<MissionData>> parse)
    {
        var app = App.Current;
        if (string.IsNullOrEmpty(fileName))
        {
            app.Log.Info("Null or Empty file path");
            return null;
        }

        var path = app.Data.PathOf(fileName);
        if (!app.Data.Has(fileName))
        {
            app.Log.Info(path + " is not exists");
            return null;
        }

        app.Log.Info($"Loading Data from {kind} File {path}");
        return app.Data.Load(fileName, parse);
    }

    /// <summary>
    /// Checks the name before the data, so with both missing only noPath is logged. A null list
    /// writes nothing and leaves an earlier file as it was, whereas an empty list is still encoded
    /// and saved.
    /// </summary>
    private static void Save(string fileName, string kind, string noPath, IReadOnlyList<MissionData>? data, Func<IReadOnlyList<MissionData>, byte[]> encode)
    {
        var app = App.Current;
        if (string.IsNullOrEmpty(fileName))
        {
            app.Log.Info(noPath);
        }
        else if (data is null)
        {
            app.Log.Info("Data is Null");
        }
        else
        {
            app.Log.Info($"Saving Data to {kind} File {app.Data.PathOf(fileName)}");
            app.Data.Save(fileName, encode(data));
        }
    }
}
