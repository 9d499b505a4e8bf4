namespace Client.Framework;

/// <summary>A component that re-reads its texts when the text manager asks after a language change.</summary>
public interface ILocalizable
{
    void change_local();
}
