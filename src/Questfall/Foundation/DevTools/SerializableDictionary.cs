using System.Text.Json.Serialization;

namespace Questfall.Foundation.DevTools;

/// <summary>A map that is stored as two lists, so that its keys may be of any type, not only texts.</summary>
public sealed class SerializableDictionary<TKey, TValue> : IJsonOnSerializing, IJsonOnDeserialized where TKey : notnull
{
    /// <summary>Held, not inherited: the serialiser would treat a dictionary as one and pass over the lists.</summary>
    [JsonIgnore]
    public Dictionary<TKey, TValue> Map { get; } = [];

    public List<TKey> Keys { get; set; } = [];

    public List<TValue> Values { get; set; } = [];

    public void OnSerializing() => (Keys, Values) = ([.. Map.Keys], [.. Map.Values]);

    public void OnDeserialized()
    {
        Map.Clear();
        if (Keys.Count != Values.Count)
        {
            throw new InvalidOperationException($"there are {Keys.Count} keys and {Values.Count} values after deserialization. "
                + "Make sure that both key and value types are serializable.");
        }

        foreach (var (key, value) in Keys.Zip(Values))
        {
            Map.Add(key, value);
        }
    }
}
