using Tavro.Engine.Graphics.Cameras;

namespace Tavro.Boxing.Fight.Cameras;

/// <summary>A camera and the role that it plays.</summary>
public sealed record FightCameraData(FightCameraType CameraType, Camera Camera);
