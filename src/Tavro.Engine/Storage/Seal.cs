using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Tavro.Engine.Storage;

/// <summary>Encrypts the store's secrets under keys in a folder that only its owner can enter.</summary>
internal sealed class Seal(string keyDirectory)
{
    private const string Purpose = "Tavro.KeyValueStore";

    private readonly Lazy<IDataProtector> _protector = new(() =>
    {
        var keys = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(keyDirectory)
            : Directory.CreateDirectory(
                keyDirectory,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );
        return DataProtectionProvider.Create(keys, setup => setup.SetApplicationName(Purpose)).CreateProtector(Purpose);
    });

    public string Close(string secret) => _protector.Value.Protect(secret);

    /// <summary>Yields null when the text is damaged or its key is gone.</summary>
    public string? Open(string closed)
    {
        try
        {
            return _protector.Value.Unprotect(closed);
        }
        catch (CryptographicException)
        {
            Log.Warning("[KeyValueStore] A sealed value could not be opened and counts as missing");
            return null;
        }
    }
}
