/*
 * Bundles an event id with named values, so that listeners need only one parameter whatever the
 * event carries.
 */
namespace Zephoria.Core;

/// <summary>An event with named parameters, for <see cref="EventCenter.SendEvent"/>.</summary>
public sealed class CEvent(EGameEvent eventId = default)
{
    private readonly Dictionary<string, object?> paramList = [];

    public EGameEvent GetEventId() => eventId;

    public void AddParam(string name, object? value) => paramList[name] = value;

    /// <summary>
    /// Gives null for a missing name and for a stored null alike; HasParam tells them apart.
    /// </summary>
    public object? GetParam(string name) => paramList.GetValueOrDefault(name);

    public bool HasParam(string name) => paramList.ContainsKey(name);

    public int GetParamCount() => paramList.Count;

    public Dictionary<string, object?> GetParamList() => paramList;
}
