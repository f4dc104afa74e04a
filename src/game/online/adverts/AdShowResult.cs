namespace Kavrin.Game.Online;

/// <summary>How a request for an advert ended. Only <see cref="Showed"/> and <see cref="Installed"/> earn a reward.</summary>
public enum AdShowResult { Failed, CancelledByUser, Showed, Installed, ReachLimit }
