using System.Collections.Concurrent;
using Tavro.Boxing.Content.Boxers.Anatomy;
using Tavro.Boxing.Content.Boxers.Kit;
using Tavro.Boxing.Content.Boxers.Sculpting;
using Tavro.Engine.Graphics.Meshes;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Boxers;

/// <summary>A boxer as one mesh for each material.</summary>
public sealed record BoxerMeshes(Mesh Skin, Mesh Leather, Mesh Satin, Mesh Matt)
{
    private static readonly ConcurrentDictionary<Champion, Lazy<(BoxerMeshes, BoxerMeshes, BoxerMeshes)>> Kept = [];

    public IEnumerable<Mesh> All => [Skin, Leather, Satin, Matt];

    /// <summary>Sculpts all the champions ahead of their first use. Meant for a thread other than the main one.</summary>
    public static void Prepare() => Parallel.ForEach(Champions.All, champion => Of(champion));

    /// <summary>
    /// A champion's meshes for close up, the middle distance and far off, sculpted on first use and then kept. Safe on
    /// any thread.
    /// </summary>
    public static (BoxerMeshes Fine, BoxerMeshes Middle, BoxerMeshes Coarse) Of(Champion champion) =>
        Kept.GetOrAdd(
            champion,
            _ =>
                new(() =>
                {
                    var middle = Task.Run(() => Sculpt(champion, Detail.Middle, FigureDetail.ForMiddle));
                    var coarse = Task.Run(() => Sculpt(champion, Detail.Coarse, FigureDetail.ForCoarse));
                    return (Sculpt(champion, Detail.Fine, Simplifying.Welded), middle.Result, coarse.Result);
                })
        ).Value;

    /// <param name="finish">What is done to each layer once it is whole.</param>
    private static BoxerMeshes Sculpt(Champion champion, Detail detail, Func<Mesh, Mesh> finish)
    {
        var (looks, outfit) = (champion.Looks, champion.Outfit);
        Func<Layers>[] parts =
        [
            () => Head.Sculpt(looks, detail),
            () => new Physique(looks).Sculpt(detail),
            () => Eye.Sculpt(looks, detail),
            () => Mouth.Sculpt(detail),
            () => Glove.Sculpt(outfit, detail),
            () => Trunks.Sculpt(outfit, looks, detail),
            () => Boot.Sculpt(outfit, detail),
        ];
        var halves = new Layers[parts.Length];
        Parallel.For(0, parts.Length, i => halves[i] = parts[i]());
        Func<Mesh>[] layers =
        [
            () => Bruises.Mark(Whole(half => half.Skin), isMirrored: champion.Id % 2 == 1),
            () => Whole(half => half.Leather),
            () => Whole(half => half.Satin),
            () => Whole(half => half.Matt),
        ];
        var wholes = new Mesh[layers.Length];
        Parallel.For(0, layers.Length, i => wholes[i] = finish(layers[i]()));
        return new(wholes[0], wholes[1], wholes[2], wholes[3]);

        Mesh Whole(Func<Layers, Mesh?> layer) => BoxerSkinning.BothSides(Shaping.Join(halves.Select(layer)));
    }
}
