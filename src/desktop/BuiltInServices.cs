using Kavrin.Services;

namespace Kavrin.Desktop;

/// <summary>Runs the game's services inside this process, unless the settings name a server.</summary>
public static class BuiltInServices
{
    private const string ContentSetting = "servicesContent";
    private const string ShippedFolder = "services";

    /// <summary>Call it once the engine has booted, and dispose of the result when the engine stops.</summary>
    /// <exception cref="ContentException">A setting, or a table that the services serve, is faulty.</exception>
    public static IDisposable? Start()
    {
        if (!OnlineServices.AreBuiltIn)
            return null;

        string content = Content.PathOf(Settings.GetString(ContentSetting));
        Settings.Require(Directory.Exists(content), ContentSetting, "must name a folder");
        var service = new Service(new ServiceOptions
        {
            DataFolder = Device.DataFolder,
            ReplacesDamagedData = true,
            ContentFolders = [content, Content.PathOf(ShippedFolder)],
            TitleId = Settings.GetString("titleId"),
            DirectoryApiKey = Settings.GetString("directoryApiKey"),
            DirectorySecretKey = Settings.GetString("directorySecretKey"),
            DirectoryPassword = Settings.GetString("directoryPassword"),
            Random = new Random(Engine.Options.Seed),
            ReportFault = Log.Warning,
        });
        CheckContent(service);
        OnlineServices.BuiltInHandler = new InProcessHost(service);
        return service;
    }

    private static void CheckContent(Service service)
    {
        try
        {
            service.CheckContent();
        }
        catch (InvalidDataException exception)
        {
            Settings.Require(false, ContentSetting, exception.Message);
        }
    }
}
