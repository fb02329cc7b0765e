namespace Zelk.Game;

/// <summary>
/// What this run of the game knows of the battle's file beyond what the file says: the battle offered and the one taken, an end that
/// could not be written, the points that could not be, and where each battle stands with the server. <see cref="GlobalData"/> keeps the
/// one of the run; it outlives logins, as the file does.
/// </summary>
public sealed class BattleSaveMemory
{
    /// <summary>The bytes of the battle that the lobby last offered.</summary>
    private byte[]? _offered;

    /// <summary>
    /// The bytes of the battle that the player chose to resume, for its enter state: the file may have been taken or let go by another
    /// program since the lobby read it, and a battle entered afresh resumes nothing, whatever the file holds by then.
    /// </summary>
    private byte[]? _taken;

    /// <summary>
    /// The end of a battle, won or lost, that could not be written, until its result is taken: the lobby of this run offers it, as it
    /// would the file, so that neither an older wave nor nothing comes in its place.
    /// </summary>
    private byte[]? _unwrittenEnd;

    /// <summary>
    /// The enter codes of battles whose later point could not be written in this run, whether or not their mark could be: a folder that
    /// takes no new file keeps none, and a lobby of the same run still says that the battle resumes from an earlier point.
    /// </summary>
    private readonly HashSet<string> _laterUnwrittenCodes = [];

    /// <summary>The enter codes of battles whose result the server took, but whose file could not be deleted: they are offered no more.</summary>
    private readonly HashSet<string> _takenCodes = [];

    /// <summary>
    /// The enter code that the server holds open for each mode, as it said at sign-in and at each entry since: empty when it holds none.
    /// A mode that it said nothing of is left out.
    /// </summary>
    private readonly Dictionary<EContentType, string> _openCodes = [];

    /// <summary>Where the battle in the file stands with the server.</summary>
    private enum Standing
    {
        /// <summary>Still to be played or reported.</summary>
        Open,

        /// <summary>Over and counted, or replaced by another entry: there is nothing left of it to play.</summary>
        Over,

        /// <summary>Won or lost, held open no more, with a file that cannot go.</summary>
        EndedAndKept,
    }

    /// <summary>A battle's end could not be written and its result has not been taken yet: it lives only in this run.</summary>
    public bool pIsEndUnwritten => _unwrittenEnd != null;

    /// <summary>
    /// What there is to offer the player of a battle left on the device, for the lobby. A file that is outdated or someone else's is
    /// deleted, but one that another account sealed is left in place, as is one that cannot be read now; a damaged one, or one that holds
    /// what its battle cannot, is kept beside under another name.
    /// </summary>
    public SaveOffer FindOffer()
    {
        _offered = null;
        FoundSave found = WriteUnwrittenEnd() is { } end ? BattleSaveFile.Open(end) : BattleSaveFile.Look();
        switch (found)
        {
            case { Found: ESaveFound.None }:
                ClearLaterUnwritten();
                return default;
            case { Found: ESaveFound.Held }:
                return default;
            case { Found: ESaveFound.Unreadable or ESaveFound.AnotherAccounts, Fault: var fault }:
                return Refuse(fault!, found.Data!);
            case { Save: not { contentType: (int)EContentType.Stage or (int)EContentType.ModeTower } }:
                DelSaveFile();
                return default;
        }

        (byte[] data, BattleSave save) = (found.Data!, found.Save!);
        try
        {
            var contentType = (EContentType)save.contentType;
            switch (data == _unwrittenEnd ? Standing.Open : StandingOf(save))
            {
                case Standing.Over when DelSaveFile():
                    return default;
                case Standing.Over or Standing.EndedAndKept:
                    _takenCodes.Add(save.enterCode);
                    ClearLaterUnwritten();
                    return new SaveOffer { ContentType = contentType, IsTaken = true };
            }

            _offered = data;
            bool isEarlier = !save.isWon.HasValue && IsLaterUnwritten(save.enterCode);
            ClearLaterUnwritten(save.enterCode);
            return new SaveOffer { IsLoadAble = true, ContentType = contentType, IsEnded = save.isWon.HasValue, IsEarlier = isEarlier };
        }
        catch (Exception exception)
        {
            return Refuse(exception, data);
        }
    }

    /// <summary>The player resumes the battle that the lobby has just offered.</summary>
    public void TakeOffered() => _taken = _offered;

    /// <summary>For a battle's enter state, once: the bytes of the battle that the player chose to resume; null for a battle entered afresh.</summary>
    public byte[]? ClaimTaken()
    {
        (byte[]? taken, _taken) = (_taken, null);
        return taken;
    }

    /// <summary>What the server holds open for a mode; null from a server that does not say.</summary>
    public void NoteOpenCode(EContentType contentType, string? code)
    {
        if (code == null)
        {
            _openCodes.Remove(contentType);
        }
        else
        {
            _openCodes[contentType] = code;
        }
    }

    /// <summary>The server took a battle's result, but its file could not go: the battle must not come back from it.</summary>
    public void NoteTaken(string enterCode) => _takenCodes.Add(enterCode);

    /// <summary>A battle's result was taken: the end of it that could not be written is of no more use.</summary>
    public void ForgetUnwrittenEnd() => _unwrittenEnd = null;

    /// <summary>The file now holds the battle as it stands: nothing is older than it, or lives only in this run.</summary>
    public void NoteWritten()
    {
        _unwrittenEnd = null;
        ClearLaterUnwritten();
    }

    /// <summary>A battle's end could not be written: the file still holds an older wave of it, which must never be offered in its place.</summary>
    public void KeepUnwrittenEnd(byte[] content) => _unwrittenEnd = content;

    /// <summary>Tries again to write the end of a battle that could not be written, as room may have been made since.</summary>
    public void RetryUnwrittenEnd() => WriteUnwrittenEnd();

    /// <summary>What the file holds of a battle is older than a point of it that could not be written: the resume must say so, at any later start.</summary>
    public void MarkLaterUnwritten(string enterCode)
    {
        _laterUnwrittenCodes.Add(enterCode);
        BattleSaveFile.MarkLaterUnwritten(enterCode);
    }

    /// <returns>False when the file is still there.</returns>
    public bool DelSaveFile()
    {
        if (!BattleSaveFile.Delete())
        {
            return false;
        }

        ClearLaterUnwritten();
        return true;
    }

    /// <summary>Moves a refused file out of the way under the first free name, so that what the player left is never lost.</summary>
    public void SetAside()
    {
        _unwrittenEnd = null;
        if (BattleSaveFile.SetAside())
        {
            ClearLaterUnwritten();
        }
    }

    /// <summary>Another account's battle is left where it is for its owner, who may sign in again, and is nothing to tell this player.</summary>
    private SaveOffer Refuse(Exception fault, byte[] data)
    {
        EditorDebug.LogError(fault.Message);
        if (BattleSaveFile.IsAnotherAccounts(data))
        {
            return default;
        }

        SetAside();
        return new SaveOffer { IsRefused = true };
    }

    /// <summary>
    /// A battle still being fought whose result the server took in this run, or whose code it holds open no more (its result was taken
    /// in an earlier run, or the mode was entered anew elsewhere), is over: resumed, it would be played again for nothing, so its file
    /// goes, and is only told of where it cannot. An ended one is reported again where its file can go, as the server answers a result
    /// that it took with what the battle paid.
    /// </summary>
    private Standing StandingOf(BattleSave save)
    {
        if (_takenCodes.Contains(save.enterCode))
        {
            return Standing.Over;
        }

        if (!_openCodes.TryGetValue((EContentType)save.contentType, out string? openCode) || openCode == save.enterCode)
        {
            return Standing.Open;
        }

        return !save.isWon.HasValue ? Standing.Over : BattleSaveFile.CanLetGo() ? Standing.Open : Standing.EndedAndKept;
    }

    /// <summary>The end that could not be written, written now if it can be; null when there is none.</summary>
    private byte[]? WriteUnwrittenEnd()
    {
        if (_unwrittenEnd is not { } end)
        {
            return null;
        }

        try
        {
            BattleSaveFile.Write(end);
            _unwrittenEnd = null;
            ClearLaterUnwritten();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The end of the last battle still cannot be written, and is kept until its result is sent: {exception.Message}");
        }

        return end;
    }

    private bool IsLaterUnwritten(string enterCode) => _laterUnwrittenCodes.Contains(enterCode) || BattleSaveFile.IsMarkedLaterUnwritten(enterCode);

    /// <param name="keptCode">The battle in the file, whose mark stays.</param>
    private void ClearLaterUnwritten(string? keptCode = null)
    {
        _laterUnwrittenCodes.RemoveWhere(code => code != keptCode);
        BattleSaveFile.DropLaterUnwrittenMarks(keptCode);
    }
}
