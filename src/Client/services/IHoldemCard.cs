namespace Client.Services;

/// <summary>A card object of the hold'em scenes (<c>CardTH</c>), which the table deals and turns.</summary>
public interface IHoldemCard;
