using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Reflection;

namespace Tavro.Boxing.Content.Screens.Kit.Style;

/// <summary>
/// The icons' outlines, read one by one from the package's table. Asking the package compiles the one method that returns
/// all seven thousand of them, which makes every one of its strings and holds some 20 MB to show a few dozen icons.
/// </summary>
public static class IconOutlines
{
    // The table is one switch on the icon, each case loading its string: ldarg.1, switch, then ldstr in every case.
    private const byte LoadIcon = 0x03;
    private const byte Switch = 0x45;
    private const byte LoadString = 0x72;
    private const int TableStart = 6;

    private static readonly Lazy<(Module Module, byte[] Code)?> Table = new(Read);
    private static readonly ConcurrentDictionary<Icons, string> Known = [];

    /// <summary>The icon's SVG outline in a box of 24 by 24.</summary>
    public static string Of(Icons icon) =>
        Known.GetOrAdd(icon, static icon => FromTable(icon) ?? MaterialIconDataProvider.GetData(icon));

    /// <summary>Null if the package's table is not laid out as this expects.</summary>
    public static string? FromTable(Icons icon)
    {
        if (Table.Value is not var (module, code))
            return null;
        var cases = BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(2));
        var end = TableStart + 4L * cases;
        if ((uint)icon >= (uint)cases || end > code.Length)
            return null;
        var place = end + BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(TableStart + 4 * (int)icon));
        return place >= end && place + 5 <= code.Length && code[(int)place] == LoadString
            ? module.ResolveString(BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan((int)place + 1)))
            : null;
    }

    private static (Module, byte[])? Read()
    {
        var method = typeof(MaterialIconDataProvider).GetMethod(
            "ProvideData",
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
            [typeof(Icons)]
        );
        var code = method?.GetMethodBody()?.GetILAsByteArray();
        return code is [LoadIcon, Switch, ..] && code.Length > TableStart ? (method!.Module, code) : null;
    }
}
