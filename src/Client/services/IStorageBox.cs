namespace Client.Services;

/// <summary>What other screens ask of the storage box: to show its mail tab, where bought goods arrive.</summary>
public interface IStorageBox
{
    /// <summary>Shows the mail tab of the storage box.</summary>
    void OpenLetterTab();
}
