/*
 * Checks the small helpers around the protocol classes, each test on its own: number conversion
 * and text labels of enumerations, the Singleton base class, and DeepClone. The private nested
 * types exist only to give StringEnum and Singleton the cases they must tell apart.
 */
using Common.Protocol;
using Common.Util;

namespace Common.Tests.Util;

public class ProtocolHelpersTests
{
    private enum Labelled
    {
        [StringValue("첫째")]
        First,
        Second,
    }

    [Fact]
    public void EnumValueConvertsToTheAskedNumber()
    {
        Assert.Equal(2018, eMoneyType.Gold.GetValue<int>());
        Assert.Equal((byte)11, eGameType.BadugiHoldem.GetValue<byte>());
    }

    [Fact]
    public void EnumValueThatDoesNotFitGivesTheDefault()
    {
        // Gold is 2018, beyond a byte's 255, so the result is 0 and not the low eight bits; a type
        // that is no number gives null.
        Assert.Equal((byte)0, eMoneyType.Gold.GetValue<byte>());
        Assert.Null(eMoneyType.Gold.GetValue<Uri>());
    }

    [Fact]
    public void StringValueIsReadFromTheMember()
    {
        Assert.Equal("첫째", StringEnum.GetStringValue(Labelled.First));
        Assert.Null(StringEnum.GetStringValue(Labelled.Second));
    }

    private sealed class OnlyOne : Singleton<OnlyOne>
    {
        private OnlyOne()
        {
        }
    }

    /// <summary>
    /// With no constructor declared, C# supplies a public one, which Singleton must refuse.
    /// </summary>
    private sealed class OpenToAll : Singleton<OpenToAll>
    {
    }

    private sealed class InternalOnly : Singleton<InternalOnly>
    {
        internal InternalOnly()
        {
        }
    }

    [Fact]
    public void SingletonMakesOneInstanceThroughItsPrivateConstructor()
    {
        Assert.Same(OnlyOne.Instance, OnlyOne.Instance);
    }

    [Fact]
    public void SingletonRefusesATypeWithoutAPrivateOrProtectedConstructor()
    {
        Assert.Equal("A private or protected constructor is missing about 'OpenToAll'.",
            Assert.Throws<InvalidOperationException>(() => OpenToAll.Instance).Message);
        Assert.Equal("A private or protected constructor is missing about 'InternalOnly'.",
            Assert.Throws<InvalidOperationException>(() => InternalOnly.Instance).Message);
    }

    [Fact]
    public void DeepCloneSharesNothingWithTheSource()
    {
        var source = new CRoomUserData { m_PlayerInfo = new CBaccaratPlayerInfo { m_sNickname = "딜러" } };

        // The copy is taken before the source array changes, so a shared array would show 5 in the
        // copy instead of 0.
        var copy = source.DeepClone()!;
        ((CBaccaratPlayerInfo)source.m_PlayerInfo).m_vBet![0] = 5;

        var player = Assert.IsType<CBaccaratPlayerInfo>(copy.m_PlayerInfo);
        Assert.NotSame(source.m_PlayerInfo, player);
        Assert.Equal(("딜러", 0L), (player.m_sNickname, player.m_vBet![0]));
    }
}
