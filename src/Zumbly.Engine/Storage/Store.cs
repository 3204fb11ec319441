/*
 * Keeps the settings in a dictionary filled from one JSON object at construction, and writes the
 * whole dictionary back when Commit finds a change. Typed getters go through Get and setters
 * through Set, both under one lock. Numbers are held as double whichever setter stored them,
 * strings as string, and other JSON values as JsonElement, so entries that the typed getters
 * cannot read still survive a save.
 */
using System.Buffers;
using System.Text.Json;

namespace Zumbly.Engine.Storage;

/// <summary>
/// The key-value settings store. It is saved as whole frames, so a price and what it bought land together.
/// A value of the wrong type or out of range reads as the default.
/// </summary>
public sealed class Store
{
    private const string FileName = "prefs.json";

    private readonly DataFolder folder;
    private readonly Log log;
    private readonly Dictionary<string, object> values;
    private readonly HashSet<string> asked = [];
    private readonly Lock gate = new();
    private bool isChanged;

    internal Store(DataFolder folder, Log log)
    {
        (this.folder, this.log) = (folder, log);
        values = folder.Load(FileName, Parse) ?? [];
    }

    /// <summary>Every key read so far in this run, whether it held anything or not.</summary>
    public IReadOnlyCollection<string> KeysAsked
    {
        get
        {
            lock (gate)
            {
                return [.. asked];
            }
        }
    }

    public bool Has(string key) => Get(key) is not null;

    /// <summary>
    /// The range is tested before the cast, so the cast cannot overflow. With max 10, a stored 7
    /// gives 7, while 7.5 and 11 give the fallback rather than the nearest allowed value.
    /// </summary>
    public int GetInt(string key, int fallback = 0, int min = int.MinValue, int max = int.MaxValue) =>
        Get(key) is double number && double.IsInteger(number) && number >= min && number <= max ? (int)number : fallback;

    /// <summary>
    /// Finiteness is tested after narrowing: 1e300 is a finite double but becomes infinity as a
    /// float, so it reads as the fallback.
    /// </summary>
    public float GetFloat(string key, float fallback = 0) => Get(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    /// <summary>
    /// Stored as double because Parse yields doubles: a boxed int would not equal one in Set, and
    /// GetInt would not match it.
    /// </summary>
    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetString(string key, string value) => Set(key, value);

    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
        {
            Set(key, (double)value);
        }
        else
        {
            log.Error($"\"{key}\" cannot hold a number that is not finite.");
        }
    }

    public void Delete(string key)
    {
        lock (gate)
        {
            isChanged |= values.Remove(key);
        }
    }

    internal void Commit()
    {
        if (isChanged)
        {
            isChanged = false;
            folder.Save(FileName, Serialize());
        }
    }

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(new MemoryStream(bytes));
        Dictionary<string, object> values = [];
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // The last of duplicate names wins. A number beyond double, such as 1e999, falls to
            // the last case and is written back as it came. Clone is needed there because the
            // elements become unusable once the document is disposed.
            values[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Number when entry.Value.TryGetDouble(out var number) && double.IsFinite(number) => number,
                _ => entry.Value.Clone(),
            };
        }

        return values;
    }

    private byte[] Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                switch (value)
                {
                    case double number:
                        writer.WriteNumberValue(number);
                        break;
                    case string text:
                        writer.WriteStringValue(text);
                        break;
                    case JsonElement foreign:
                        foreign.WriteTo(writer);
                        break;
                }
            }

            writer.WriteEndObject();
        }

        // Read after the writer is disposed, since disposing flushes its last bytes into the
        // buffer.
        return buffer.WrittenSpan.ToArray();
    }

    private object? Get(string key)
    {
        lock (gate)
        {
            asked.Add(key);
            return values.GetValueOrDefault(key);
        }
    }

    private void Set(string key, object value)
    {
        lock (gate)
        {
            // Compared before the assignment; a new key is compared with null and so counts as a
            // change. The |= keeps an earlier unsaved change pending when this value is the same.
            isChanged |= !value.Equals(values.GetValueOrDefault(key));
            values[key] = value;
        }
    }
}
