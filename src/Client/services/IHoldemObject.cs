namespace Client.Services;

/// <summary>A hold'em scene object, known to the shared helpers by the id of its object-data row.</summary>
public interface IHoldemObject
{
    uint objectId { get; }
}
