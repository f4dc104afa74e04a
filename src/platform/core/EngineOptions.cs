using System.Collections.Immutable;

namespace Kavrin.Platform;

/// <summary>What a host decides before the game boots.</summary>
public sealed record EngineOptions
{
    /// <summary>Where the save file, the log and the caches live. With none, nothing is written to disk.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The device's local time at boot, which then follows the frames. With none, the system clock is used.</summary>
    public DateTime? StartTime { get; init; }

    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);

    /// <summary>Turns on development keys and aids.</summary>
    public bool Dev { get; init; }

    /// <summary>Makes each frame wait for the background work of the frame before, so that a run can be repeated exactly.</summary>
    public bool Lockstep { get; init; }

    public IDeviceHost Device { get; init; } = new RecordingDevice();

    /// <summary>Answers every web request in place of the network and the built-in services, for a test.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>Values, written as text, that override both settings files.</summary>
    public ImmutableDictionary<string, string> Settings { get; init; } = [];
}
