namespace Zelk.Game;

/// <summary>Dresses a guardian's rig, in battle or in a panel, in the skins that its template lists.</summary>
public sealed class Character_Skin : Component
{
    public Rig? _anim;
    public RigGraphic? _animUI;
    public string[] _skinNames_Level_5 = [];

    public void ChangeSkin() => (_anim?.Player ?? _animUI?.Player)?.SetSkins(_skinNames_Level_5);
}
