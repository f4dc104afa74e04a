using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kavrin.Desktop;

/// <summary>Plays the mixer's output on the sound device. With no device the game plays on in silence.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const uint BitsPerSample = 32;
    private const uint Channels = 1;

    /// <summary>Static, since the device's thread calls back with no context.</summary>
    private static SoundOutput? _output;

    private readonly AudioStream _stream;

    public Speaker()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device.");
            return;
        }

        _output = Mixer.Listen();
        _stream = Raylib.LoadAudioStream(SoundOutput.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    public void Dispose()
    {
        if (_output == null)
            return;

        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _output.Dispose();
        _output = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => _output?.Read(new Span<float>(samples, (int)count));
}
