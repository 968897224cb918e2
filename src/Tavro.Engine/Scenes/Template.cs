namespace Tavro.Engine.Scenes;

/// <summary>Builds a fresh tree that belongs to no scene yet. <see cref="Spawning"/> brings one to life.</summary>
public delegate SceneObject Template();
