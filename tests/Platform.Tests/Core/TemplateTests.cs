/*
 * Checks templates, which build nodes from a registered function, and the copying of live nodes.
 * Both give a new subtree under a parent, with "(Clone)" added to the source's name unless a name
 * is passed. No test here steps the host, so the asserted effects, creation hooks included, must
 * happen inside the call itself.
 */
using Platform.Core;
using Platform.Hosting;

namespace Platform.Tests.Core;

public class TemplateTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Instances_are_named_after_the_template_plus_clone_unless_named_and_run_their_hooks_inside_the_call()
    {
        var journal = new List<string>();
        var template = host.World.Templates.Register("CommonUI/popup_login", () =>
        {
            // The root is left unnamed, as the instance takes its name from the last segment of
            // the registered path.
            var root = new Node();
            root.AddBehaviour(new HookRecorder(journal, "popup"));
            _ = new Node("ok", root);
            return root;
        });
        var canvas = host.World.CreateRoot("Canvas");

        var first = template.Instantiate(canvas);
        // Asserted before the second instance is made, because its recorder writes to the same
        // journal.
        Assert.Equal(["popup:created", "popup:enabled"], journal);
        var named = template.Instantiate(canvas, "loading");

        Assert.Equal("popup_login(Clone)", first.Name);
        Assert.Equal("loading", named.Name);
        Assert.NotNull(host.World.FindByPath("Canvas/popup_login(Clone)/ok"));
    }

    [Fact]
    public void A_folder_lists_its_own_templates_by_name_and_a_missing_path_is_null()
    {
        var templates = host.World.Templates;
        templates.Register("SevenPoker/card", () => new Node());
        templates.Register("SevenPoker/chip", () => new Node());
        templates.Register("SevenPoker/fx/spark", () => new Node());
        templates.Register("Other/card", () => new Node());

        // Only direct entries count: "fx/spark" lies one folder deeper and the other "card"
        // elsewhere. The keys are sorted first, so the test doesn't rest on their order.
        Assert.Equal(["card", "chip"], templates.InFolder("SevenPoker").Keys.Order());
        Assert.Null(templates.Find("SevenPoker/missing"));
    }

    [Fact]
    public void A_copy_takes_the_original_flags_and_values_and_a_copy_of_a_copy_appends_another_clone()
    {
        var canvas = host.World.CreateRoot("Canvas");
        var original = new Node("chip_area_high", canvas) { Tag = "Jackpot", Layer = 5 };
        original.Transform.LocalPosition = new System.Numerics.Vector3(3, 4, 0);
        // Counter has no OnCopied of its own, so its value must be carried over by the copying
        // itself.
        original.AddBehaviour(new Counter { Count = 7 });
        _ = new Node("label", original);
        // Switched off last, so that the copy has an own flag to take over that differs from a new
        // node's.
        original.SetActive(false);

        var copy = original.Copy(canvas);
        // The suffix is appended to whatever name the source has, even one that already ends in
        // it.
        var copyOfCopy = copy.Copy(canvas);

        Assert.Equal("chip_area_high(Clone)", copy.Name);
        Assert.Equal("chip_area_high(Clone)(Clone)", copyOfCopy.Name);
        Assert.False(copy.ActiveSelf);
        Assert.Equal(("Jackpot", 5), (copy.Tag, copy.Layer));
        Assert.Equal(original.Transform.LocalPosition, copy.Transform.LocalPosition);
        Assert.Equal(7, copy.GetBehaviour<Counter>()!.Count);
        Assert.NotNull(copy.FindChild("label"));
    }

    [Fact]
    public void Copied_references_inside_the_subtree_point_at_the_copies_and_hooks_run_on_the_copy_only()
    {
        var journal = new List<string>();
        var canvas = host.World.CreateRoot("Canvas");
        var popup = new Node("popup", canvas);
        var ok = new Node("ok", popup);
        var outside = new Node("outside", canvas);
        popup.AddBehaviour(new Linker(journal) { Button = ok, Elsewhere = outside });
        // Removes the entry made when the original got its Linker, so what follows comes from the
        // copy.
        journal.Clear();

        var copy = popup.Copy(canvas, "popup2");

        var linker = copy.GetBehaviour<Linker>()!;
        Assert.Same(copy.FindChild("ok"), linker.Button);
        Assert.Same(outside, linker.Elsewhere);
        // The entry already carries the new name, so the copy is named before OnCreated runs.
        Assert.Equal(["created popup2"], journal);
    }

    private sealed class Counter : Behaviour
    {
        public int Count { get; set; }
    }

    private sealed class Linker(List<string> journal) : Behaviour
    {
        public Node? Button { get; set; }

        public Node? Elsewhere { get; set; }

        protected override void OnCreated() => journal.Add($"created {Node.Name}");

        /// <summary>
        /// Resolve turns a node of the copied subtree into its copy and returns a node outside it
        /// unchanged. Without this step Button would not be redirected to the new popup's own "ok"
        /// node.
        /// </summary>
        protected override void OnCopied(CopyMap map)
        {
            Button = map.Resolve(Button);
            Elsewhere = map.Resolve(Elsewhere);
        }
    }
}
