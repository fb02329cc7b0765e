namespace Zelk;

/// <summary>The stage run that the server has admitted.</summary>
public class GlobalData_ContentStage
{
    /// <summary>Goes back to the server with the result.</summary>
    public string _enterCode = "";

    public int pStageNum { get; set; }

    /// <summary>How many of this run's monsters drop gold.</summary>
    public int pGoldDropMonCount { get; set; }

    public void Init()
    {
        _enterCode = "";
        pStageNum = pGoldDropMonCount = 0;
    }
}
