namespace Kavrin.Platform;

/// <summary>A content or settings file that cannot be used. The message is one line that names the file and the field.</summary>
public sealed class ContentException(string file, string field, string problem) : Exception($"{file}: {field}: {problem}");
