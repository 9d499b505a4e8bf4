namespace Client.Services;

/// <summary>A row of the membership-benefit table: the limits and rewards of one membership and its badges.</summary>
public interface IMembersBenefitRow
{
    ulong m_GameChip { get; }
    ulong m_GameChipLimit { get; }
    ulong m_GameChipsafeLimit { get; }
    ulong m_GoldLimit { get; }
    ulong m_GameChipRefill { get; }
    ulong m_MaxRakeBack { get; }
    int m_safeLimit { get; }
    int m_DayUseCount { get; }

    /// <summary>Free gold refills a day for the class.</summary>
    int m_GoldFreeCharge => 0;
    int m_AvatarcardCount { get; }
    float m_GameDiscounts { get; }
    float m_RakeBack { get; }

    /// <summary>The class's name as the profiles show it.</summary>
    string m_Name => "";

    /// <summary>Sprite of the small membership badge.</summary>
    string m_smallicon { get; }

    /// <summary>Sprite of the big membership badge.</summary>
    string m_bigicon { get; }
}
