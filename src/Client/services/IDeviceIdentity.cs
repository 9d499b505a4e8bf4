namespace Client.Services;

/// <summary>A stable identifier of this installation, sent as the device's unique identifier.</summary>
public interface IDeviceIdentity
{
    string DeviceUniqueIdentifier { get; }
}
