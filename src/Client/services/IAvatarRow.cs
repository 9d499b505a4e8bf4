namespace Client.Services;

/// <summary>A row of the basic avatar table.</summary>
public interface IAvatarRow
{
    uint m_AvatarID { get; }

    /// <summary>Sprite of the full avatar image.</summary>
    string m_imageName { get; }

    /// <summary>Sprite of the small (head) image.</summary>
    string m_simageName { get; }

    /// <summary>"male" for a male avatar; any other value counts as female.</summary>
    string m_sex { get; }
}
