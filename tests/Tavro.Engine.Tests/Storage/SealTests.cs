/*
 * Checks that a sealed string is kept out of the file as plain text, yet reads back through the
 * ordinary GetString.
 */
using Tavro.Engine.Storage;

namespace Tavro.Engine.Tests.Storage;

public sealed class SealTests : EngineTest
{
    [Fact]
    public void A_sealed_string_is_unreadable_in_the_file_and_missing_without_its_keys()
    {
        var folder = Directory.CreateTempSubdirectory("tavro-seal-");
        var path = Path.Combine(folder.FullName, "store.json");
        var store = new KeyValueStore(path);
        store.SetSealedString("token", "open sesame");
        store.Save();

        Assert.DoesNotContain("sesame", File.ReadAllText(path));
        Assert.Equal("open sesame", new KeyValueStore(path).GetString("token"));

        // Saving left one subdirectory beside the store; without it the value cannot be opened and
        // counts as missing, so the fallback comes back.
        Assert.Single(folder.GetDirectories()).Delete(recursive: true);
        Assert.Equal("none", new KeyValueStore(path).GetString("token", "none"));
        folder.Delete(recursive: true);
    }
}
