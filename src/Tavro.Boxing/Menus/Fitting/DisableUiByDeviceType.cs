using Tavro.Engine.Devices;

namespace Tavro.Boxing.Menus.Fitting;

/// <summary>Keeps its object for one kind of device only.</summary>
public sealed class DisableUiByDeviceType : Component
{
    public required DeviceKind DeviceType { get; init; }

    protected override void OnStart() => Object.SetActive(Device.Current.Kind == DeviceType);
}
