namespace Kavrin.Services;

internal static class Program
{
    private static int Main() => 0;
}
