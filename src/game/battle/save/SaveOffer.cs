namespace Zelk.Game;

/// <summary>What the lobby finds of a battle left on the device.</summary>
public readonly record struct SaveOffer
{
    /// <summary>There is a battle to resume, or to report.</summary>
    public bool IsLoadAble { get; init; }

    public EContentType ContentType { get; init; }

    /// <summary>The file was damaged, or held what its battle cannot, and has been kept beside under another name.</summary>
    public bool IsRefused { get; init; }

    /// <summary>The battle was won or lost, and only its result is left to send.</summary>
    public bool IsEnded { get; init; }

    /// <summary>The file holds a battle whose result the server has taken, and it could not be deleted.</summary>
    public bool IsTaken { get; init; }

    /// <summary>A later point of the battle could not be written: it resumes from the earlier one that the file holds.</summary>
    public bool IsEarlier { get; init; }
}
