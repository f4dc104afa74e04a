using Kavrin.Studio;

// Makes the clips and pictures that the services hand out. They are committed, so this is run only after a change to their recipes.
if (args is not [var content] || !Directory.Exists(Path.Combine(content, "services")))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/studio -- content    (needs the lame encoder)");
    return 2;
}

Recordings.Make(Path.Combine(content, "services/public/radio"));
Posters.MakeWelcome(Path.Combine(content, "services/public/Products"));
Posters.MakeSamples(Path.Combine(content, "services-sample/public/Products"));
return 0;
