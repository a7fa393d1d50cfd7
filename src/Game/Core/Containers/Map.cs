/*
 * Keeps two dictionaries, one per direction, so that finding a value by key or a key by value is
 * one hash lookup. Add writes to both, while the constructors start both empty or take one and
 * build the other through Inverse. Count and enumeration read the forward table alone. A
 * dictionary handed to a constructor stays shared with the caller, so a later change made directly
 * to it reaches only one direction.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace QHelper.Core;

/// <summary>A dictionary that answers in both directions. Overwriting a pair keeps its old way back.</summary>
public sealed class Map<TKey, TValue> : IEnumerable<KeyValuePair<TKey, TValue>>
    where TKey : notnull
    where TValue : notnull
{
    private readonly Dictionary<TKey, TValue> _forwardDictionary;
    private readonly Dictionary<TValue, TKey> _reverseDictionary;

    public Map(int capacity = 0) => (_forwardDictionary, _reverseDictionary) = (new(capacity), new(capacity));

    /// <summary>Takes the dictionary itself, and no copy, as the forward table.</summary>
    public Map(Dictionary<TKey, TValue> initialDictionary) =>
        (_forwardDictionary, _reverseDictionary) = (initialDictionary, Inverse(initialDictionary));

    /// <summary>Takes the dictionary itself, and no copy, as the reverse table.</summary>
    public Map(Dictionary<TValue, TKey> initialDictionary) =>
        (_forwardDictionary, _reverseDictionary) = (Inverse(initialDictionary), initialDictionary);

    public int Count => _forwardDictionary.Count;

    public TValue this[TKey key] => _forwardDictionary[key];

    public TKey this[TValue value] => _reverseDictionary[value];

    /// <summary>
    /// After Add("a", 1) and Add("a", 2), "a" leads to 2, both 1 and 2 lead back to "a", and Count
    /// is 1.
    /// </summary>
    public void Add(TKey key, TValue value)
    {
        _forwardDictionary[key] = value;
        _reverseDictionary[value] = key;
    }

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        _forwardDictionary.TryGetValue(key, out value);

    public bool TryGetKey(TValue value, [MaybeNullWhen(false)] out TKey key) =>
        _reverseDictionary.TryGetValue(value, out key);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _forwardDictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// ToDictionary throws an ArgumentException when two entries share a value, so the table must
    /// be one to one.
    /// </summary>
    private static Dictionary<TTo, TFrom> Inverse<TFrom, TTo>(Dictionary<TFrom, TTo> table)
        where TFrom : notnull
        where TTo : notnull => table.ToDictionary(pair => pair.Value, pair => pair.Key);
}
