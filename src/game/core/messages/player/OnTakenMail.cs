namespace Observer.Msgs;

/// <summary>Mails were claimed.</summary>
public readonly struct OnTakenMail;
