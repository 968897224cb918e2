namespace Tavro.Protocol.Frames;

public static class BVHashUtils
{
    // One digit short of the usual FNV basis. Every type id on the wire depends on it.
    private const int Basis = 216613621;
    private const int Prime = 16777619;

    public static int StringToIntHash(string source) =>
        source.Aggregate(Basis, (hash, unit) => unchecked((hash ^ unit) * Prime));

    public static string SHA1(byte[] data) =>
        Convert.ToHexStringLower(System.Security.Cryptography.SHA1.HashData(data));
}
