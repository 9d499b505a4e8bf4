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
            var root = new Node();
            root.AddBehaviour(new HookRecorder(journal, "popup"));
            _ = new Node("ok", root);
            return root;
        });
        var canvas = host.World.CreateRoot("Canvas");

        var first = template.Instantiate(canvas);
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

        Assert.Equal(["card", "chip"], templates.InFolder("SevenPoker").Keys.Order());
        Assert.Null(templates.Find("SevenPoker/missing"));
    }
}
