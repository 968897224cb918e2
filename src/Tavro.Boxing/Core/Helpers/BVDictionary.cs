namespace Tavro.Boxing.Core.Helpers;

/// <summary>A map that content writes down as a list. Changes go to the map and never show in the list.</summary>
public sealed class BVDictionary<TKey, TValue>
    where TKey : notnull
{
    public List<Data> List { private get; init; } = [];

    public Dictionary<TKey, TValue> Dictionary => field ??= List.ToDictionary(data => data.Key, data => data.Value);

    public void Add(TKey key, TValue value) => Dictionary.Add(key, value);

    public void SetValue(TKey key, TValue value) => Dictionary[key] = value;

    public void Remove(TKey key) => Dictionary.Remove(key);

    public void ClearAll() => Dictionary.Clear();

    public List<Data> GetList() => List;

    public sealed record Data(TKey Key, TValue Value);
}
