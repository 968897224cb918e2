namespace Tavro.Boxing.Online.Spectating;

/// <summary>The figure that stands for one of a street ring's two fighters.</summary>
public sealed record ArenaBoxer(int PlayerIndex, int SkinID, SceneObject Obj);
