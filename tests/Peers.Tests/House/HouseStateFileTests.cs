/*
 * Runs HouseLedger directly over a state file, without servers or clients, and checks the file
 * itself as well as the ledger's answers. Ledger() opens a ledger on the one StatePath and keeps
 * it for Dispose, while said collects the messages the state file reports. A ledger holds the file
 * until it is disposed, so a test that opens a second one must dispose the first.
 * HouseStateFile.Read can be called while a ledger is open, which lets a test look at the disk in
 * the middle of a run.
 */
using Common.Util;
using Peers.House.State;
using Peers.Tests.House.Support;

namespace Peers.Tests.House;

/// <summary>The state file: written whole after every change, passwords only as salted hashes, a damaged file kept aside.</summary>
public sealed class HouseStateFileTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly List<string> said = [];
    private readonly List<HouseLedger> ledgers = [];

    public void Dispose()
    {
        // Some tests dispose a ledger themselves to hand the file over, so a ledger can be
        // disposed twice and must allow it.
        foreach (var ledger in ledgers) ledger.Dispose();
        data.Dispose();
    }

    private string StatePath => Path.Combine(data.Path, HouseStateFile.FileName);

    private HouseLedger Ledger()
    {
        var ledger = new HouseLedger(new HouseStateFile(StatePath, said.Add));
        ledgers.Add(ledger);
        return ledger;
    }

    [Fact]
    public void Every_change_is_on_disk_at_once_and_no_temporary_file_is_left_beside_it()
    {
        var ledger = Ledger();
        var signIn = ledger.SignInOwnAccount("writer01", "password12");
        Assert.True(ledger.Settle(signIn.UserSeq, eGameType.TexasHoldem, 5_000_000, won: true));

        var saved = Assert.Single(HouseStateFile.Read(StatePath).Accounts);
        // The starting 1,000,000 and the 5,000,000 win make 6,000,000. Being the only hand, it is
        // also the best win.
        Assert.Equal((6_000_000L, 1, 5_000_000L), (saved.Gold, saved.Records[eGameType.TexasHoldem].Won, saved.Records[eGameType.TexasHoldem].BestWin));
        // The lock file belongs there while the ledger is open. A leftover temporary file would be
        // a third name and fail the comparison.
        Assert.Equal([HouseStateFile.FileName, HouseStateFile.FileName + ".lock"], Directory.GetFiles(data.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_settlement_that_would_take_the_money_below_zero_or_names_nobody_changes_nothing()
    {
        var ledger = Ledger();
        var signIn = ledger.SignInOwnAccount("broke0001", "password12");
        // The whole text is compared afterwards, so a refused settlement may not alter anything in
        // the file.
        var before = File.ReadAllText(StatePath);

        // One more than the 1,000,000 the account holds is refused. The last line then loses
        // exactly 1,000,000, which is allowed because it ends at zero, and works only if the
        // refusals took nothing.
        Assert.False(ledger.Settle(signIn.UserSeq, eGameType.SevenPoker, -1_000_001, won: false));
        Assert.False(ledger.Settle(999, eGameType.SevenPoker, 10, won: true));

        Assert.Equal(before, File.ReadAllText(StatePath));
        Assert.True(ledger.Settle(signIn.UserSeq, eGameType.SevenPoker, -1_000_000, won: false));
    }

    [Fact]
    public void The_password_is_kept_only_as_a_salted_hash_that_checks_it()
    {
        var ledger = Ledger();
        // Both accounts use the same password, so a shared salt or an unsalted hash would show up
        // as equal values.
        ledger.SignInOwnAccount("hashed01", "password12");
        ledger.SignInOwnAccount("hashed02", "password12");

        var text = File.ReadAllText(StatePath);
        Assert.DoesNotContain("password12", text, StringComparison.Ordinal);
        var accounts = HouseStateFile.Read(StatePath).Accounts;
        Assert.NotEqual(accounts[0].Password!.Salt, accounts[1].Password!.Salt);
        Assert.NotEqual(accounts[0].Password!.Hash, accounts[1].Password!.Hash);
        Assert.True(accounts[0].Password!.Matches("password12"));
        Assert.False(accounts[0].Password!.Matches("password13"));
        // On Unix the mode must be exactly read and write for the owner. The check is skipped on
        // Windows, where GetUnixFileMode is not supported.
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(StatePath));
    }

    /// <summary>
    /// Three kinds of damage: JSON cut off midway, text that is not JSON, and the valid JSON null,
    /// which parses but holds no state.
    /// </summary>
    [Theory]
    [InlineData("{\"Accounts\": [{\"UserSeq\": 1,")]
    [InlineData("not json at all")]
    [InlineData("null")]
    public void A_damaged_file_is_kept_aside_under_a_new_name_and_the_house_starts_fresh_saying_so(string damaged)
    {
        File.WriteAllText(StatePath, damaged);

        var ledger = Ledger();
        var signIn = ledger.SignInOwnAccount("fresh0001", "password12");

        // The first sequence number shows that nothing was carried over from the damaged file.
        Assert.Equal(HouseState.FirstUserSeq, signIn.UserSeq);
        // Exactly one file is set aside, with its content unchanged, and the message must name its
        // path so that it can be found.
        var aside = Assert.Single(Directory.GetFiles(data.Path, HouseStateFile.FileName + ".damaged-*"));
        Assert.Equal(damaged, File.ReadAllText(aside));
        Assert.Contains(said, line => line.Contains(aside, StringComparison.Ordinal) && line.Contains("started fresh", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_house_on_the_same_state_file_is_refused_until_the_first_lets_go()
    {
        var first = Ledger();

        // Built directly and not through Ledger(), since opening the file is expected to throw
        // while the first ledger still holds it.
        var refused = Assert.Throws<IOException>(() => new HouseLedger(new HouseStateFile(StatePath, said.Add)));
        Assert.Contains("another house", refused.Message, StringComparison.Ordinal);
        first.Dispose();
        // The same path opens once the first ledger is disposed, and signing in a guest shows that
        // the new ledger can be used.
        Ledger().SignInGuest();
    }

    [Fact]
    public void A_present_put_in_the_storage_box_is_listed_by_the_next_house_and_once_received_is_gone_from_the_file()
    {
        var first = Ledger();
        var user = first.SignInOwnAccount("keeper01", "password12").UserSeq;
        // The arguments after the user are the item id, the amount and the sender's sequence, as
        // the listed present below shows.
        Assert.True(first.PutInStorageBox(user, 2018, 40_000, -25));
        first.Dispose();

        var next = Ledger();
        var kept = next.StorageBox.Listed(user)[0];
        Assert.Equal((2018u, 40_000L, -25L), (kept.m_iItemId, kept.m_ItemAmount, kept.m_SenderSeq));
        // The present expires about 30 days after it was put in. A day either side leaves room for
        // the time the test takes.
        Assert.InRange(kept.m_iExpireTime, (uint)DateTimeOffset.UtcNow.AddDays(29).ToUnixTimeSeconds(), (uint)DateTimeOffset.UtcNow.AddDays(31).ToUnixTimeSeconds());
        var gold = next.MoneyOf(user, Peers.House.Games.TableMoney.Gold);

        Assert.Equal(Common.Protocol.eResult_Lobby.SUCCESS, next.StorageBox.Receive(user, kept.m_PresentSeq).m_eResult);
        Assert.Equal(gold + 40_000, next.MoneyOf(user, Peers.House.Games.TableMoney.Gold));
        // The present must also be gone from the disk, or the next house would list it and it
        // could be received again.
        Assert.Empty(Assert.Single(HouseStateFile.Read(StatePath).Accounts).Gifts);
    }
}
