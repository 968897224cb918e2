/*
 * Calls a device a tablet only if its screen is both squat and over 6.5 inches across the
 * diagonal, and a phone otherwise.
 */
using Tavro.Engine.Devices;

namespace Tavro.Boxing.Menus.Fitting;

/// <summary>Tells a tablet from a phone by its screen.</summary>
public static class DeviceMobileTabletChecker
{
    private const float LargestPhoneInches = 6.5f;

    public static float DeviceDiagonalSizeInInches() => Device.Current.ScreenSize.Length() / Device.Current.Dpi;

    public static ENUM_Device_Type GetDeviceType()
    {
        var screen = Device.Current.ScreenSize;
        // 2048 by 1536 is squat, as 2048 < 3072; 2400 by 1080 is not, as 2400 > 2160.
        var isSquat = MathF.Max(screen.X, screen.Y) < 2 * MathF.Min(screen.X, screen.Y);
        return isSquat && DeviceDiagonalSizeInInches() > LargestPhoneInches
            ? ENUM_Device_Type.Tablet
            : ENUM_Device_Type.Phone;
    }
}
