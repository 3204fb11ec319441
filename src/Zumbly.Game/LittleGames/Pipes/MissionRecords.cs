using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Zumbly.Game.LittleGames.Pipes;

/// <summary>How the progress is kept.</summary>
public enum SerilizationMethod
{
    PLAYER_PREFS = 0,
    BINARY = 1,
    XML = 2,
}

/// <summary>A level's rating.</summary>
public enum StarsNumber
{
    ZERO = 0,
    ONE = 1,
    TWO = 2,
    THREE = 3,
}

/// <summary>The progress of one mission. A new record is locked.</summary>
public sealed class MissionData
{
    public int ID { get; set; }

    public bool isLocked { get; set; } = true;

    public List<LevelData> levelsData { get; set; } = [];

    public LevelData? FindLevelDataById(int id) => levelsData.Find(level => level.ID == id);
}

/// <summary>The progress of one level. A new record is locked.</summary>
public sealed class LevelData
{
    public int ID { get; set; }

    public bool isLocked { get; set; } = true;

    public StarsNumber starsNumber { get; set; }

    public int bestScore { get; set; }

    public static StarsNumber Rating(int stars) => stars is >= 1 and <= 3 ? (StarsNumber)stars : StarsNumber.ZERO;
}

/// <summary>
/// Mission records as they are built fresh, merged with stored ones and reset: written once for every game that
/// keeps missions and levels.
/// </summary>
public static class MissionRecords
{
    /// <summary>Fresh records: the first mission and the first level of each open, nothing earned.</summary>
    public static List<MissionData> Fresh(IEnumerable<(int ID, int Levels)> missions) =>
        missions.Select((mission, i) => new MissionData
        {
            ID = mission.ID,
            isLocked = i > 0,
            levelsData = Enumerable.Range(1, mission.Levels).Select(id => new LevelData { ID = id, isLocked = id > 1 }).ToList(),
        }).ToList();

    public static MissionData? FindMissionDataById(int id, IReadOnlyList<MissionData>? missions) => missions?.FirstOrDefault(mission => mission.ID == id);

    /// <summary>A copy that can be written to a file while play changes the records.</summary>
    public static List<MissionData> Copy(IEnumerable<MissionData> missions) =>
        missions.Select(mission => new MissionData
        {
            ID = mission.ID,
            isLocked = mission.isLocked,
            levelsData = mission.levelsData.Select(level => new LevelData { ID = level.ID, isLocked = level.isLocked, starsNumber = level.starsNumber, bestScore = level.bestScore }).ToList(),
        }).ToList();

    /// <summary>
    /// Takes each stored mission whose level count still agrees with the scene's, and the scene's own record for the
    /// others; stored missions that the scene no longer has are dropped. Tells whether anything had to be replaced.
    /// </summary>
    public static (List<MissionData> Merged, bool NeedsSave) Merge(List<MissionData> scene, IReadOnlyList<MissionData> stored)
    {
        var needsSave = false;
        var merged = new List<MissionData>(scene.Count);
        foreach (var mission in scene)
        {
            if (FindMissionDataById(mission.ID, stored) is { } kept && kept.levelsData.Count == mission.levelsData.Count)
            {
                merged.Add(kept);
            }
            else
            {
                merged.Add(mission);
                needsSave = true;
            }
        }

        return (merged, needsSave);
    }

    /// <summary>Locks everything but mission 1 and the first level of each, and forgets every rating and score.</summary>
    public static void Reset(IEnumerable<MissionData> missions)
    {
        foreach (var mission in missions)
        {
            mission.isLocked = mission.ID != 1;
            foreach (var level in mission.levelsData)
            {
                (level.isLocked, level.starsNumber, level.bestScore) = (level.ID != 1, StarsNumber.ZERO, 0);
            }
        }
    }
}

/// <summary>
/// The progress file in its two forms: a plain versioned record layout, and XML with one element per record and
/// field. Neither reader builds anything but these records, and the XML reader follows no document type.
/// </summary>
public static class MissionFile
{
    private const uint Magic = 0x4753505A; // "ZPSG"
    private const byte Version = 1;
    private const int MostRecords = 100_000;

    public static byte[] ToBinary(IReadOnlyList<MissionData> missions, bool withBestScore)
    {
        using var memory = new MemoryStream();
        using (var writer = new BinaryWriter(memory))
        {
            writer.Write(Magic);
            writer.Write(Version);
            writer.Write(withBestScore);
            writer.Write(missions.Count);
            foreach (var mission in missions)
            {
                writer.Write(mission.ID);
                writer.Write(mission.isLocked);
                writer.Write(mission.levelsData.Count);
                foreach (var level in mission.levelsData)
                {
                    writer.Write(level.ID);
                    writer.Write(level.isLocked);
                    writer.Write((byte)level.starsNumber);
                    if (withBestScore)
                    {
                        writer.Write(level.bestScore);
                    }
                }
            }
        }

        return memory.ToArray();
    }

    /// <summary>Reads what <see cref="ToBinary"/> wrote; anything else throws <see cref="InvalidDataException"/>.</summary>
    public static List<MissionData> FromBinary(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            if (reader.ReadUInt32() != Magic || reader.ReadByte() != Version)
            {
                throw new InvalidDataException("It is not a progress file of this game.");
            }

            var withBestScore = reader.ReadBoolean();
            var missions = new List<MissionData>();
            for (var m = Count(reader); m > 0; m--)
            {
                var mission = new MissionData { ID = reader.ReadInt32(), isLocked = reader.ReadBoolean() };
                for (var l = Count(reader); l > 0; l--)
                {
                    mission.levelsData.Add(new()
                    {
                        ID = reader.ReadInt32(),
                        isLocked = reader.ReadBoolean(),
                        starsNumber = LevelData.Rating(reader.ReadByte()),
                        bestScore = withBestScore ? reader.ReadInt32() : 0,
                    });
                }

                missions.Add(mission);
            }

            return reader.BaseStream.Position == bytes.Length ? missions : throw new InvalidDataException("It goes on past its records.");
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("It ends in the middle of a record.");
        }
    }

    public static byte[] ToXml(IReadOnlyList<MissionData> missions, bool withBestScore)
    {
        var root = new XElement("ArrayOfMissionData", missions.Select(mission => new XElement(
            "MissionData",
            new XElement("ID", Number(mission.ID)),
            new XElement("isLocked", mission.isLocked ? "true" : "false"),
            new XElement("levelsData", mission.levelsData.Select(level => new XElement(
                "LevelData",
                new XElement("ID", Number(level.ID)),
                new XElement("isLocked", level.isLocked ? "true" : "false"),
                new XElement("starsNumber", level.starsNumber.ToString()),
                withBestScore ? new XElement("bestScore", Number(level.bestScore)) : null))))));
        using var memory = new MemoryStream();
        using (var writer = XmlWriter.Create(memory, new() { Indent = true }))
        {
            root.Save(writer);
        }

        return memory.ToArray();
    }

    /// <summary>Reads what <see cref="ToXml"/> wrote; anything else throws.</summary>
    public static List<MissionData> FromXml(byte[] bytes)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new MemoryStream(bytes), settings);
        var root = XDocument.Load(reader).Root;
        if (root?.Name != "ArrayOfMissionData")
        {
            throw new InvalidDataException("It is not a list of missions.");
        }

        return root.Elements("MissionData").Select(mission => new MissionData
        {
            ID = Integer(mission, "ID"),
            isLocked = Boolean(mission, "isLocked"),
            levelsData = (mission.Element("levelsData")?.Elements("LevelData") ?? []).Select(level => new LevelData
            {
                ID = Integer(level, "ID"),
                isLocked = Boolean(level, "isLocked"),
                starsNumber = Enum.TryParse<StarsNumber>(level.Element("starsNumber")?.Value, out var stars) && Enum.IsDefined(stars) ? stars : StarsNumber.ZERO,
                bestScore = level.Element("bestScore") is null ? 0 : Integer(level, "bestScore"),
            }).ToList(),
        }).ToList();
    }

    private static int Count(BinaryReader reader) =>
        reader.ReadInt32() is var count and >= 0 and <= MostRecords ? count : throw new InvalidDataException("It has an impossible number of records.");

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static int Integer(XElement parent, string name) =>
        int.TryParse(parent.Element(name)?.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : throw new InvalidDataException($"A record has no whole {name}.");

    private static bool Boolean(XElement parent, string name) => parent.Element(name)?.Value switch
    {
        "true" => true,
        "false" => false,
        _ => throw new InvalidDataException($"A record has no {name} of true or false."),
    };
}
