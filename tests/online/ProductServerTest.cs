namespace Kavrin.Tests.Online;

/// <summary>Plays against the built-in service with files of the test's own laid over the shipped ones.</summary>
public abstract class ProductServerTest : GameTest
{
    protected const string Poster = "{base}/Products/welcome-top.jpg";

    protected ProductServerTest()
    {
        Directory.CreateDirectory(ServedFolder);
        Playthrough.BootOptions = Playthrough.BootOptions with
        {
            Settings = Playthrough.BootOptions.Settings.SetItem("servicesContent", ServedFolder),
        };
    }

    private string ServedFolder => Path.Combine(DataFolder, "served");

    protected void Serve(string file, params string[] lines)
    {
        string path = Path.Combine(ServedFolder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllLines(path, lines);
    }

    /// <summary>Boots the managers alone and lets their downloads finish.</summary>
    protected void Start(params string[] lines)
    {
        Boot([.. lines, "scene Loader"]);
        Run(2);
    }
}
