/*
 * Tells kinds of machine apart; Device counts only Handheld as mobile.
 */
namespace Tavro.Engine.Devices;

public enum DeviceKind
{
    Desktop,
    Handheld,
    Console,
}
