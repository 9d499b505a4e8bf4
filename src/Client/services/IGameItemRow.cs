namespace Client.Services;

/// <summary>A row of the game-item table as the shared sprite names read it.</summary>
public interface IGameItemRow
{
    /// <summary>The Korean item name, such as "로열 패키지".</summary>
    string m_ItemName { get; }
}
