using Common.Util.Codec;

namespace Common.Tests.Codec;

/// <summary>
/// Class layouts are made on any thread (the start-up warm-up makes them on several at once) while writers are
/// being made and used on others: a writer made in the middle of that describes every class it meets.
/// </summary>
public class GraphWriterRaceTests
{
    private const int Layouts = 20_000;
    private const int Writers = 4_000;

    [Fact]
    public void A_writer_made_while_another_thread_makes_layouts_describes_each_new_class()
    {
        var made = new ClassLayout[Layouts];
        int published = 0;
        var maker = new Thread(() =>
        {
            for (int i = 0; i < Layouts; i++)
            {
                made[i] = new ClassLayout($"Race{i}", inProtocolLibrary: false, [], []);
                Volatile.Write(ref published, i + 1);
            }
        });
        maker.Start();

        for (int i = 0; i < Writers && Volatile.Read(ref published) < Layouts; i++)
        {
            int before = Volatile.Read(ref published);
            var writer = new GraphWriter();
            int after = Volatile.Read(ref published);
            // Every layout made while the writer was being made, in the order of their numbers.
            for (int k = before; k < after; k++)
            {
                writer.BeginClass(made[k], objectId: 1);
                Assert.True(writer.IsDescribed(made[k]));
            }
        }
        Assert.True(maker.Join(TimeSpan.FromSeconds(10)), "the maker thread did not end");
    }
}
