namespace Tavro.Boxing.Workshop.Panoramas;

/// <summary>The XMP packets by which viewers know a picture for a full panorama. Each character stands for one byte.</summary>
internal static class PhotoSphere
{
    /// <summary>What an XMP segment of a JPEG begins with.</summary>
    public const string XmpNamespace = "http://ns.adobe.com/xap/1.0/";

    private const string Software = "Tavro Panorama";
    private const string Closing = "</rdf:RDF></x:xmpmeta>";

    private const string Opening =
        "<x:xmpmeta xmlns:x=\"adobe:ns:meta/\" x:xmptk=\"Adobe XMP Core 5.1.0-jc003\">"
        + " <rdf:RDF xmlns:rdf=\"http://www.w3.org/1999/02/22-rdf-syntax-ns#\">"
        + " <rdf:Description rdf:about=\"\" xmlns:GPano=\"http://ns.google.com/photos/1.0/panorama/\"";

    private const string PngNamespaces =
        $" xmlns:xmp=\"{XmpNamespace}\" xmlns:dc=\"http://purl.org/dc/elements/1.1/\""
        + $" xmlns:xmpMM=\"{XmpNamespace}mm/\" xmlns:stEvt=\"{XmpNamespace}sType/ResourceEvent#\""
        + " xmlns:tiff=\"http://ns.adobe.com/tiff/1.0/\" xmlns:exif=\"http://ns.adobe.com/exif/1.0/\"";

    public static string ForJpeg(int width, int height)
    {
        var attributes = Properties(width, height).Select(property => $" {property.Name}=\"{property.Value}\"");
        return $"{Opening}{string.Concat(attributes)}/>{Closing}";
    }

    public static string ForPng(int width, int height)
    {
        (string Name, object Value)[] properties =
        [
            .. Properties(width, height),
            ("tiff:Orientation", 1),
            ("exif:PixelXDimension", width),
            ("exif:PixelYDimension", height),
        ];
        var elements = properties.Select(property => $" <{property.Name}>{property.Value}</{property.Name}>");
        return "<?xpacket begin=\"\u00EF\u00BB\u00BF\" id=\"W5M0MpCehiHzreSzNTczkc9d\"?>"
            + $"{Opening}{PngNamespaces}>{string.Concat(elements)} </rdf:Description>{Closing}"
            + "<?xpacket end=\"w\"?>";
    }

    private static (string Name, object Value)[] Properties(int width, int height) =>
        [
            ("GPano:UsePanoramaViewer", "True"),
            ("GPano:CaptureSoftware", Software),
            ("GPano:StitchingSoftware", Software),
            ("GPano:ProjectionType", "equirectangular"),
            ("GPano:PoseHeadingDegrees", "180.0"),
            ("GPano:InitialViewHeadingDegrees", "0.0"),
            ("GPano:InitialViewPitchDegrees", "0.0"),
            ("GPano:InitialViewRollDegrees", "0.0"),
            ("GPano:InitialHorizontalFOVDegrees", "75.0"),
            ("GPano:CroppedAreaLeftPixels", 0),
            ("GPano:CroppedAreaTopPixels", 0),
            ("GPano:CroppedAreaImageWidthPixels", width),
            ("GPano:CroppedAreaImageHeightPixels", height),
            ("GPano:FullPanoWidthPixels", width),
            ("GPano:FullPanoHeightPixels", height),
        ];
}
