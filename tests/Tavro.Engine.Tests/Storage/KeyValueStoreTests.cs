/*
 * Saves and reopens a key-value store in a temporary folder of its own, covering the normal round
 * trip, damaged files and a save that fails. A second KeyValueStore on the same path stands for
 * the next run of the program, since it can know only what reached the file.
 */
using Tavro.Engine.Storage;

namespace Tavro.Engine.Tests.Storage;

public sealed class KeyValueStoreTests : EngineTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    private string StoreFile => Path.Combine(_folder, "store.json");

    [Fact]
    public void Saved_values_come_back_from_a_file_that_only_its_owner_can_read()
    {
        var store = new KeyValueStore(StoreFile);
        store.SetString("name", "Ёж");
        store.SetInt("city", -1);
        store.Save();

        var reopened = new KeyValueStore(StoreFile);
        // Asking for a string value as a number gives the fallback, here 7.
        Assert.Equal(("Ёж", -1, 7), (reopened.GetString("name"), reopened.GetInt("city"), reopened.GetInt("name", 7)));
        // Unix file modes are not supported on Windows, where the call would throw.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(StoreFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"name\": \"cut o")]
    [InlineData("[1, 2]")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    [InlineData("\0\u0001garbage")]
    public void A_damaged_file_is_set_aside_with_a_warning(string content)
    {
        File.WriteAllText(StoreFile, content);

        // The case with "a" twice is refused as a whole, so not even one of its values is kept.
        Assert.False(new KeyValueStore(StoreFile).Has("a"));
        Assert.Equal(content, File.ReadAllText($"{StoreFile}.damaged"));
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_save_that_does_not_finish_leaves_the_old_store()
    {
        var store = new KeyValueStore(StoreFile);
        store.SetInt("gold", 1);
        store.Save();

        // A directory now occupies the name the store writes to before replacing its file, so the
        // second save fails with the old file untouched.
        Directory.CreateDirectory($"{StoreFile}.new");
        store.SetInt("gold", 2);
        store.Save();

        Assert.Equal(1, new KeyValueStore(StoreFile).GetInt("gold"));
        AssertErrorLogged("Could not save");
    }

    public override void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }
}
