namespace Zelk.Game;

/// <summary>A monster's body, which can show that it is poisoned.</summary>
public abstract class Monster_Anim : Actor_Anim
{
    private bool _isPoison;

    public override void Init(Actor_Resource actorResource)
    {
        base.Init(actorResource);
        _isPoison = false;
    }

    public void OnPoisoned()
    {
        if (!_isPoison)
        {
            _isPoison = true;
            ShowPoison();
        }
    }

    protected abstract void ShowPoison();
}
