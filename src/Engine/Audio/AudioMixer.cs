namespace Kelmora.Engine;

/// <summary>
/// A tree of groups with the player's volumes, and snapshots that duck or muffle groups on top of those.
/// </summary>
public sealed class AudioMixer : Asset
{
    private readonly List<MixerGroup> _groups = [];
    private readonly List<MixerSnapshot> _snapshots = [];

    /// <summary>The snapshot that is in force or being moved to.</summary>
    public MixerSnapshot? Snapshot { get; private set; }

    /// <param name="volumeParameter">The name under which <see cref="SetParameter"/> sets its volume.</param>
    public MixerGroup AddGroup(string name, MixerGroup? parent = null, string? volumeParameter = null)
    {
        _groups.Add(new MixerGroup(name, parent, volumeParameter));
        return _groups[^1];
    }

    /// <summary>Adds a snapshot; groups that it does not name are left clear and at full level.</summary>
    public void AddSnapshot(string name, params (MixerGroup Group, float Gain, float Muffle)[] levels) =>
        _snapshots.Add(new MixerSnapshot(this, name, levels));

    public MixerGroup? FindGroup(string name) => _groups.Find(group => group.Name == name);

    public MixerSnapshot GetSnapshot(string name) => _snapshots.Single(snapshot => snapshot.Name == name);

    public float GetParameter(string name) => GroupOf(name).Decibels;

    public void SetParameter(string name, float decibels) => GroupOf(name).Decibels = decibels;

    internal void TransitionTo(MixerSnapshot snapshot, float seconds)
    {
        Snapshot = snapshot;
        foreach (var group in _groups)
            group.FadeTo(snapshot.LevelOf(group), seconds);
    }

    private MixerGroup GroupOf(string parameter) => _groups.Single(group => group.VolumeParameter == parameter);
}
