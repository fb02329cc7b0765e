namespace Observer.Msgs;

/// <summary>The mailbox was fetched anew.</summary>
public readonly struct OnRefreshedMails;
