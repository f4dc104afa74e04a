namespace Kavrin.Platform;

/// <summary>Why a call failed, in the service's words or, when none came, in the client's.</summary>
public sealed record ServiceError(string Message, string Details);
