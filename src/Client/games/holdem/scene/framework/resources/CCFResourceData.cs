using Client.Framework;

namespace Client.Games.Holdem;

/// <summary>One template of a resource group: its kind, the pool that receives it, its name and its object-table id (0 for none).</summary>
public sealed record CCFResourceData(EResourceType type, EPoolType poolType, string name, uint objectId = 0, bool open = false);
