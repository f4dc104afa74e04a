/*
 * Builds a scene with one window of two forms: one registers a number with a player id, the other
 * searches for a number. The fields are handed to SceneController2, which does the work of both
 * buttons.
 */
namespace Kavrin.Game.Online;

/// <summary>The scene of <see cref="SceneController2"/>. The development scene opens it.</summary>
public static class DirectoryLab
{
    public const string SceneName = "DirectoryLab";

    public static Node Build()
    {
        var scene = new Node(SceneName);
        var window = Kit.Window(
            "directory",
            Fa("دفترچه‌ی شماره‌ها"),
            Kit.TextField("number", Fa("شماره")).Holding(out TextField number),
            Kit.TextField("player", Fa("شناسه‌ی بازیکن")).Holding(out TextField playerId),
            Kit.Button("register", Fa("ثبت"), () => scene.Get<SceneController2>().Register(), icon: "check"),
            Kit.Divider(),
            Kit.TextField("searched", Fa("شماره")).Holding(out TextField searched),
            Kit.Button("search", Fa("جستجو"), () => scene.Get<SceneController2>().Search(), icon: "search"));
        // The controller joins the scene only now, once its fields exist; the button lambdas look
        // it up when clicked.
        return scene.With(new SceneController2 { Number = number, PlayerId = playerId, Searched = searched }, window);
    }
}
