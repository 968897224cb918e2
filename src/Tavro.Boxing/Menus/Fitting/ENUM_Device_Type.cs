/*
 * Names the two answers that DeviceMobileTabletChecker.GetDeviceType can give.
 */
namespace Tavro.Boxing.Menus.Fitting;

public enum ENUM_Device_Type
{
    Tablet,
    Phone,
}
