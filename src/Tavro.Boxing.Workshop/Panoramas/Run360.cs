namespace Tavro.Boxing.Workshop.Panoramas;

/// <summary>Lets a button take the largest panorama through the main camera.</summary>
public sealed class Run360 : Component
{
    public string? Run() => I360Render.Capture(I360Render.LargestWidth, encodeAsJPEG: true, faceCameraDirection: true);
}
