using Platform.Core;

namespace Client.Net;

/// <summary>A scene component the network scenes carry by name; it has no behaviour of its own.</summary>
public sealed class NetWorkcontrol : Behaviour;
