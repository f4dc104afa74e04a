namespace Kavrin.Platform;

/// <summary>Where the game's services are: on the server that the settings name or, with none named, inside this process.</summary>
public static class OnlineServices
{
    /// <summary>Under a reserved domain, so that no real server can ever answer in its place.</summary>
    private const string BuiltInHost = "built-in.invalid";

    private const string AddressSetting = "servicesAddress";

    private static readonly PerRun<HttpMessageHandler?> Handler = new(() => null);

    /// <summary>
    /// Answers in this process. The host sets it after every boot; without it the built-in services cannot be reached.
    /// </summary>
    public static HttpMessageHandler? BuiltInHandler
    {
        get => Handler.Value;
        set => Handler.Value = value;
    }

    public static bool AreBuiltIn => Settings.GetString(AddressSetting) == "";

    /// <summary>The address of a path such as "/gifts".</summary>
    public static string AddressOf(string path) =>
        (AreBuiltIn ? $"http://{BuiltInHost}" : Settings.GetString(AddressSetting).TrimEnd('/')) + path;

    internal static bool IsBuiltInAddress(string address) =>
        Uri.TryCreate(address.Trim(), UriKind.Absolute, out var parsed) && parsed.Host == BuiltInHost;

    internal static void CheckSettings()
    {
        bool isWebAddress = Uri.TryCreate(AddressOf("/"), UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
        Settings.Require(isWebAddress, AddressSetting, "must be empty, or an http or https address");
    }
}
