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
        HushAlsa();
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

    /// <summary>Linux's sound library otherwise prints a screenful on a machine with no sound card.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&IgnoreError);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreError() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => _output?.Read(new Span<float>(samples, (int)count));
}
