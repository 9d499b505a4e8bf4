/*
 * Checks the rules that keep one instance of a manager or service alive, for the three generic
 * base classes and for ProjectManager, Localize_manager and StaticStrings. The constructor
 * registers three scenes whose builders create root objects; the tests load them in turn and
 * compare Instance before and after. Lobby and Table bring the same kinds of objects, so going
 * from one to the other produces duplicates that must remove themselves. Where a test counts
 * survivors, it calls Step first so that pending destruction is done. The private classes at the
 * end are minimal subclasses of the bases.
 */
using Client.Framework;
using Client.Tests.Framework.Support;
using Platform.Hosting;

namespace Client.Tests.Framework;

public sealed class SingleInstanceTests : IDisposable
{
    private readonly FrameworkState state = new();

    public SingleInstanceTests()
    {
        state.World.Scenes.Register("Lobby", world =>
        {
            world.CreateRoot("Managers").AddBehaviour<LongLivedManager>();
            // Only Lobby has this manager, so loading another scene shows whether it really ends.
            world.CreateRoot("Room").AddBehaviour<SceneManagerOfRoom>();
            // The holder starts without the service, which is added to it when Instance is first
            // read.
            world.CreateRoot(SingletonMonoBase<FreshMono>.HolderName);
            world.CreateRoot(ProjectManager.ObjectName).AddBehaviour<ProjectManager>();
            world.CreateRoot("Localize_manager").AddBehaviour<Localize_manager>();
        });
        state.World.Scenes.Register("Table", world =>
        {
            world.CreateRoot("Managers").AddBehaviour<LongLivedManager>();
            world.CreateRoot(SingletonMonoBase<FreshMono>.HolderName);
            world.CreateRoot(ProjectManager.ObjectName).AddBehaviour<ProjectManager>();
            world.CreateRoot("Localize_manager").AddBehaviour<Localize_manager>();
        });
        state.World.Scenes.Register("Empty", _ => { });
    }

    public void Dispose() => state.Dispose();

    /// <summary>
    /// Reading Instance must have no side effect here: it gives null and leaves the world without
    /// objects.
    /// </summary>
    [Fact]
    public void A_scene_manager_is_never_created_by_its_base()
    {
        Assert.Null(LongLivedManager.Instance);
        Assert.Empty(state.World.Roots);
    }

    [Fact]
    public void A_long_lived_manager_survives_scene_loads_and_the_copy_a_scene_brings_destroys_itself()
    {
        state.Host.LoadScene("Lobby");
        var first = LongLivedManager.Instance;
        Assert.NotNull(first);

        state.Host.LoadScene("Table");
        // The copy from the Table scene is only gone after a frame; counting before this step
        // could still find two.
        state.Host.Step();
        Assert.Same(first, LongLivedManager.Instance);
        // A reference to a destroyed object would still be the same reference, so being alive is
        // checked separately.
        Assert.True(first.IsAlive);
        Assert.Single(state.World.FindAll<LongLivedManager>());
    }

    [Fact]
    public void Of_two_active_managers_the_first_found_stays_and_the_other_destroys_its_object()
    {
        var a = state.World.CreateRoot("A").AddBehaviour<SceneManagerOfRoom>();
        var b = state.World.CreateRoot("B").AddBehaviour<SceneManagerOfRoom>();

        // Both are active when the check runs. A was created first and is kept, while the check on
        // B returns false and leads to the end of B's whole object after the next step.
        Assert.True(a.InstanceCheck());
        Assert.False(b.InstanceCheck());
        state.Host.Step();
        Assert.False(b.Node.IsAlive);
        Assert.Same(a, SceneManagerOfRoom.Instance);
    }

    /// <summary>
    /// This manager never asks to be kept, so it ends with Lobby. Instance must then give null and
    /// not the dead object.
    /// </summary>
    [Fact]
    public void A_manager_that_ends_with_its_scene_reads_as_absent_afterwards()
    {
        state.Host.LoadScene("Lobby");
        Assert.NotNull(SceneManagerOfRoom.Instance);
        state.Host.LoadScene("Empty");
        Assert.Null(SceneManagerOfRoom.Instance);
    }

    [Fact]
    public void A_plain_single_instance_is_made_once_per_client_and_another_client_has_its_own()
    {
        var first = PlainService.Instance;
        Assert.Same(first, PlainService.Instance);

        var other = new HeadlessHost();
        // Instances belong to the world that is current. Entering the other world switches to its
        // own instance, and leaving the block brings the first one back.
        using (other.World.Enter())
        {
            Assert.NotSame(first, PlainService.Instance);
            Assert.Same(PlainService.Instance, PlainService.Instance);
        }

        Assert.Same(first, PlainService.Instance);
    }

    [Fact]
    public void A_framework_service_is_added_to_the_holder_and_a_fresh_one_follows_its_holders_end()
    {
        state.Host.LoadScene("Lobby");
        var holder = state.World.FindActive(SingletonMonoBase<FreshMono>.HolderName);
        var first = FreshMono.Instance;
        Assert.NotNull(first);
        Assert.Same(holder, first.Node);
        Assert.Same(first, FreshMono.Instance);

        state.Host.LoadScene("Table");
        // The first service ended with its holder in Lobby. A new one can be made on the Table
        // holder because FreshMono clears ShuttingDown when it is destroyed.
        var second = FreshMono.Instance;
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.Same(state.World.FindActive(SingletonMonoBase<FreshMono>.HolderName), second.Node);
    }

    /// <summary>
    /// With a placed component and an empty holder both present, the placed one must win, or there
    /// would be two.
    /// </summary>
    [Fact]
    public void A_framework_service_found_in_the_scene_is_taken_before_adding_one()
    {
        var placed = state.World.CreateRoot("Placed").AddBehaviour<FreshMono>();
        state.World.CreateRoot(SingletonMonoBase<FreshMono>.HolderName);
        Assert.Same(placed, FreshMono.Instance);
    }

    [Fact]
    public void A_framework_service_keeping_the_base_hook_is_gone_for_good_after_its_holder_ends()
    {
        // Without a holder there is nothing to add the service to. This early null must not block
        // the later read.
        Assert.Null(EndingMono.Instance);
        var holder = state.World.CreateRoot(SingletonMonoBase<EndingMono>.HolderName);
        Assert.NotNull(EndingMono.Instance);
        holder.DestroyNow();
        // Even a new holder doesn't help: EndingMono doesn't override OnDestroyed, so the service
        // stays unavailable once it has ended.
        state.World.CreateRoot(SingletonMonoBase<EndingMono>.HolderName);
        Assert.Null(EndingMono.Instance);
    }

    [Fact]
    public void The_app_root_is_made_on_first_read_and_a_second_root_a_scene_brings_is_destroyed()
    {
        // This read happens before any scene is loaded, so the root made here is the older one and
        // must outlast those in Lobby and Table.
        var root = ProjectManager.Instance;
        Assert.Same(root, ProjectManager.Instance);
        Assert.Equal(ProjectManager.ObjectName, root.Node.Name);

        state.Host.LoadScene("Lobby");
        state.Host.LoadScene("Table");
        state.Host.Step();
        Assert.Same(root, ProjectManager.Instance);
        Assert.Single(state.World.FindAll<ProjectManager>());
    }

    [Fact]
    public void The_nation_list_pairs_codes_and_names_index_for_index()
    {
        var root = ProjectManager.Instance;
        // The lists are read only after a frame has run.
        state.Host.Step();
        Assert.Equal(248, root.nation_short_slice.Length);
        Assert.Equal(248, root.nation_full_slice.Length);
        Assert.Equal(("zw", "Zimbabwe"), (root.nation_short_slice[^1], root.nation_full_slice[^1]));
        var korea = Array.IndexOf(root.nation_full_slice, "South Korea");
        Assert.Equal("kr", root.nation_short_slice[korea]);
        // This name contains commas. Cutting the list at every comma would split it and shift all
        // later names away from their codes.
        Assert.Equal("Bonaire, Sint Eustatius, and Saba", root.nation_full_slice[Array.IndexOf(root.nation_short_slice, "bq")]);
    }

    /// <summary>
    /// The scenes contain only the text manager, which makes the endpoint object itself. A
    /// duplicate manager must therefore not leave a second endpoint object behind.
    /// </summary>
    [Fact]
    public void The_text_manager_and_the_endpoint_settings_it_makes_stay_single_across_scene_loads()
    {
        state.Host.LoadScene("Lobby");
        var manager = Localize_manager.ins;
        var endpoints = StaticStrings.ins;
        Assert.NotNull(endpoints);
        Assert.Equal(Localize_manager.EndpointObjectName, endpoints.Node.Name);

        state.Host.LoadScene("Table");
        state.Host.Step();
        Assert.Same(manager, Localize_manager.ins);
        Assert.Same(endpoints, StaticStrings.ins);
        Assert.Single(state.World.FindAll<Localize_manager>());
        Assert.Single(state.World.FindAll<StaticStrings>());
    }

    [Fact]
    public void Start_up_configuration_asks_for_sixty_frames_a_second()
    {
        // Starts from another value, so 60 can only come from AppConfiguration.
        state.World.Time.TargetFrameRate = 30;
        ProjectManager.AppConfiguration();
        Assert.Equal(60, state.World.Time.TargetFrameRate);
    }

    private sealed class LongLivedManager : SingleTonManager<LongLivedManager>
    {
        protected override void OnCreated()
        {
            // Only the instance that passes the check is kept across scenes; a duplicate that
            // fails it must not be.
            if (InstanceCheck())
            {
                DontDestroy();
            }
        }
    }

    private sealed class SceneManagerOfRoom : SingleTonManager<SceneManagerOfRoom>;

    private sealed class PlainService : SingletonBase<PlainService>;

    private sealed class FreshMono : SingletonMonoBase<FreshMono>
    {
        /// <summary>
        /// Overrides the base hook so that Instance can make a new service after this one ends.
        /// </summary>
        protected override void OnDestroyed() => ShuttingDown = false;
    }

    private sealed class EndingMono : SingletonMonoBase<EndingMono>;
}
