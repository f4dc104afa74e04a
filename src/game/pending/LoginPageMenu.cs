/*
 * Keeps the login node closed: it is built hidden, and if something activates it, its next update
 * switches it off again.
 */
namespace Kavrin.Game.Foundation;

public sealed class LoginPageMenu : Component
{
    protected override void OnUpdate() => Node.Active = false;
}

public static class LoginPage
{
    public static Node BuildRenaming(out LoginPageMenu page) => new Node("login", page = new LoginPageMenu()).Hidden();
}
