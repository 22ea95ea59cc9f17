/*
 * Walks the loaded scenes depth first, handing place, opacity, sorting order and clip down from
 * parent to child. Each match becomes an entry plus a sortable key, and the indexer reads the
 * entries through the sorted keys. Collect must run again after the scene changes.
 */
using System.Runtime.InteropServices;

namespace Kelmora.Engine;

/// <summary>Lists the visible components of a type back to front, so that drawing and tapping agree.</summary>
internal sealed class SceneWalker<T> where T : Component
{
    private readonly List<Entry> _entries = [];
    private readonly List<long> _keys = [];

    public int Count => _keys.Count;

    /// <summary>
    /// The cast keeps the key's low half, which is the entry's index. The reference is good until
    /// the next Collect.
    /// </summary>
    public ref readonly Entry this[int rank] => ref CollectionsMarshal.AsSpan(_entries)[(int)_keys[rank]];

    public void Collect(SceneManager scenes)
    {
        _entries.Clear();
        _keys.Clear();
        for (var i = 0; i < scenes.Loaded.Count; i++)
            Visit(scenes.Loaded[i].Root, Matrix3x2.Identity, 1, 0, null);
        // Sorting the keys leaves the entries in place. Order 1 with entry 5 comes after order 0
        // with entry 9, and equal orders keep tree order.
        _keys.Sort();
    }

    private void Visit(SceneObject node, in Matrix3x2 parentToWorld, float opacity, int order, Rect? clip)
    {
        opacity *= node.Opacity;
        if (!node.IsActive || opacity <= 0)
            return;
        var toWorld = node.LocalToParent * parentToWorld;
        // Orders add up down the tree, so raising a parent raises its whole subtree.
        order += node.SortingOrder;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case T { Enabled: true } wanted:
                    // The sorting order in the high half, the tree order in the low half.
                    _keys.Add((long)order << 32 | (uint)_entries.Count);
                    _entries.Add(new Entry(wanted, toWorld, opacity, clip));
                    break;
                case Canvas { Enabled: false }:
                    return;
                case ClipArea:
                    // Applies to the children and to components later in this object's list;
                    // earlier ones were stored with the outer clip.
                    clip = Rect.Centred(node.Size).Transformed(toWorld);
                    break;
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], toWorld, opacity, order, clip);
    }

    public readonly record struct Entry(T Component, Matrix3x2 ToWorld, float Opacity, Rect? Clip);
}
