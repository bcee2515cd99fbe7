/*
 * Flattens a tree of nodes into a list of renderers sorted for drawing, each with the alpha, clip
 * and facing passed down by the groups above it. Gather walks the tree and sorts without regard to
 * any view; Place then fits one entry to one view. Entries point into the list of clips by index,
 * so an entry is only good until the next Gather.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>Everything that may show this frame, from back to front, with what it inherits from its groups.</summary>
internal sealed class DrawList
{
    /// <summary>Depths closer than this count as equal, so that rounding cannot shuffle the parts of a rig.</summary>
    private const double DEPTH_GRAIN = 1e-3;

    private readonly List<Entry> entries = [];
    private readonly List<GroupClip> clips = [];

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    public void Gather(Node root)
    {
        entries.Clear();
        clips.Clear();
        Visit(root, new Inheritance(1, -1, null));
        entries.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    public Placement Place(in Entry entry, Projection worldToScreen, SKRect view)
    {
        // A clip's Outer is an index added before it, so the walk always ends at -1. Each area
        // counts as its upright box on the screen, so a turned clip lets its corners through.
        for (var clip = entry.Clip; clip >= 0; clip = clips[clip].Outer)
        {
            view.Intersect((worldToScreen * clips[clip].World * Projection.FlipY).Apply(clips[clip].Area.ToSkia()));
        }

        return new Placement(worldToScreen * entry.World, view, entry.Alpha);
    }

    private static Projection Flatten(Node node, in Affine? facing)
    {
        var world = facing is { } correction ? correction * node.World : node.World;
        return Projection.Flat(world);
    }

    private void Visit(Node node, Inheritance inherited)
    {
        if (node.Get<RenderGroup>() is { IsLive: true } group)
        {
            inherited = Enter(group, inherited);
        }

        for (var i = 0; i < node.Components.Count && inherited.Alpha > 0; i++)
        {
            if (node.Components[i] is Renderer { IsLive: true, Alpha: > 0, Intensity: > 0 } renderer)
            {
                // Greater Z sorts earlier: Z 2 gives -2000 and is drawn before Z 0. The count at
                // the end of the rank keeps ties in tree order, as List.Sort is not stable.
                var nearness = (long)Math.Round(-node.World.Origin.Z / DEPTH_GRAIN);
                var rank = (renderer.SortingLayer.Rank, renderer.SortingOrder, nearness, entries.Count);
                entries.Add(new Entry(renderer, Flatten(node, inherited.Facing), inherited.Alpha, inherited.Clip, rank));
            }
        }

        for (var i = 0; i < node.Children.Count && inherited.Alpha > 0; i++)
        {
            if (node.Children[i].Active)
            {
                Visit(node.Children[i], inherited);
            }
        }
    }

    private Inheritance Enter(RenderGroup group, Inheritance outer)
    {
        var node = group.Node;
        var inner = outer with { Alpha = outer.Alpha * Math.Min(group.Alpha, 1) };
        if (group.FacesCamera && node.World.TryInvert(out var toNode))
        {
            // Undoes the node's own pose and puts an unturned one in its place, so whatever is
            // below keeps its pose relative to the group.
            inner.Facing = Affine.From(node.ExactPosition, Quaternion.Identity, new Vector3(node.WorldScale, 1)) * toNode;
        }

        if (group.Clip is { } area)
        {
            inner.Clip = clips.Count;
            clips.Add(new GroupClip(area, Flatten(node, inner.Facing), outer.Clip));
        }

        return inner;
    }

    internal readonly record struct Entry(
        Renderer Renderer, Projection World, float Alpha, int Clip, (int Layer, int Order, long Nearness, int Place) Rank);

    private record struct Inheritance(float Alpha, int Clip, Affine? Facing);

    private readonly record struct GroupClip(Rect Area, Projection World, int Outer);
}
