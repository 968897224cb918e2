/*
 * Addresses a state by name or by id. A null name marks a key that holds an id, so the name is
 * what gets tested, since 0 may be an id too.
 */
namespace Tavro.Engine.Animation.States;

/// <summary>A state's name or its id; either converts to this.</summary>
public readonly struct StateKey
{
    private readonly string? _name;
    private readonly int _id;

    private StateKey(string? name, int id) => (_name, _id) = (name, id);

    public static implicit operator StateKey(string name) => new(name, 0);

    public static implicit operator StateKey(int id) => new(null, id);

    public override string ToString() => _name is null ? $"{_id}" : $"\"{_name}\"";

    internal AnimatorState? FindOn(AnimatorLayer layer) => _name is null ? layer.Find(_id) : layer.Find(_name);
}
