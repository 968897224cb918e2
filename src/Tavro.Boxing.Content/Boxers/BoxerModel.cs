/*
 * Assembles a champion's figure from a bone tree and four skinned layers that share one skeleton,
 * and can later swap the layers' meshes for those of another outfit. Build is the way in, as the
 * constructor is private. Bone order and layer order are both contracts: the indexers and skin
 * weights rely on the first, ChangeInto on the second.
 */
using Tavro.Boxing.Content.Boxers.Faces;
using Tavro.Boxing.Content.Boxers.Kit;
using Tavro.Engine.Animation.Humanoid;
using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.Content.Boxers;

/// <summary>A champion's figure: his bones, and the meshes that follow them. It sits on the figure's root.</summary>
public sealed class BoxerModel : Component
{
    private static readonly Material SkinMaterial = new() { Shading = Shading.Skin, Gloss = 0.3f };
    private static readonly Material Leather = new() { Gloss = 0.75f };
    private static readonly Material Satin = new() { Gloss = 0.5f, IsTwoSided = true };
    private static readonly Material Matt = new() { Gloss = 0.15f };

    private BoxerModel() { }

    public required Champion Champion { get; init; }

    /// <summary>What he is dressed in now.</summary>
    public Outfit Outfit
    {
        // Null until ChangeInto first succeeds, so a new figure reports the champion's own outfit.
        get => field ?? Champion.Outfit;
        private set;
    }

    /// <summary>The renderer that shows bruises and sweat.</summary>
    public required SkinnedMeshRenderer Skin { get; init; }

    public SceneObject this[HumanBone bone] => Skin.Skeleton.Bones[(int)bone];
    public SceneObject this[FaceBone bone] => Skin.Skeleton.Bones[BoxerSkinning.IndexOf(bone)];

    /// <summary>Builds a sleeping figure in the rest pose. See <see cref="BoxerMeshes.Prepare"/>.</summary>
    public static BoxerModel Build(Champion champion)
    {
        var body = BoxerRig.BuildBones();
        SceneObject[] face = [.. FaceRig.Bones.Select(bone => Node(bone.ToString()).At(FaceRig.RestOffset(bone)))];
        body[(int)HumanBone.Head].With(face);
        var root = Node(champion.Name, body[(int)HumanBone.Hips]);
        // The body must come before the face, each in the order of its enum, because
        // BoxerSkinning.IndexOf adds the count of body bones to a face bone's number and the
        // vertex weights store those indices.
        var skeleton = new Skeleton(root, [.. body, .. face]);

        // If these meshes are not kept yet, this call sculpts them and blocks until all three
        // levels of detail are done.
        var meshes = BoxerMeshes.Of(champion);
        // Keep this order the same as in BoxerMeshes.All, since ChangeInto matches renderers to
        // meshes by position.
        root.With(
            Layer("Skin", meshes, each => each.Skin, SkinMaterial).As(out var skin),
            Layer("Leather", meshes, each => each.Leather, Leather),
            Layer("Satin", meshes, each => each.Satin, Satin),
            Layer("Matt", meshes, each => each.Matt, Matt)
        );
        return root.Add(new BoxerModel { Champion = champion, Skin = skin });

        SkinnedMeshRenderer Layer(
            string name,
            (BoxerMeshes Fine, BoxerMeshes Middle, BoxerMeshes Coarse) meshes,
            Func<BoxerMeshes, Mesh> layer,
            Material material
        ) =>
            new SkinnedMeshRenderer(layer(meshes.Fine), material, skeleton)
            {
                MiddleMesh = layer(meshes.Middle),
                CoarseMesh = layer(meshes.Coarse),
                CastsShadows = true,
            }.OnNode(name);
    }

    /// <summary>Dresses him in other colours, once they have been sculpted off the main thread.</summary>
    public async Task ChangeInto(Outfit outfit)
    {
        // The copy with another outfit is a cache key of its own, so changing into the same outfit
        // again finds its meshes already kept.
        var (fine, middle, coarse) = await Background.Run(() => BoxerMeshes.Of(Champion with { Outfit = outfit }));
        // The figure may have been destroyed during the wait; its renderers and Outfit are then
        // left as they were.
        if (IsDestroyed)
            return;
        // Zip pairs by position and stops at the shortest list, so a missing or extra renderer
        // would raise no error, only leave layers unchanged or wrongly dressed.
        var layers = Object.GetAllInChildren<SkinnedMeshRenderer>().Zip(fine.All, middle.All);
        foreach (var ((layer, near, between), far) in layers.Zip(coarse.All))
            (layer.Mesh, layer.MiddleMesh, layer.CoarseMesh) = (near, between, far);
        Outfit = outfit;
    }
}
