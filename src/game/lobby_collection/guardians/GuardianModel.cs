/*
 * Keeps at most one spawned figure under the given node: Spawn first despawns the previous one,
 * and Despawn clears its reference, so calling it again does nothing.
 */
namespace Zelk;

/// <summary>The one animated figure that stands under a node.</summary>
internal sealed class GuardianModel(RectNode rtAnimParent)
{
    private Node? _gbjAnim;

    public void Spawn(string resource)
    {
        Despawn();
        _gbjAnim = Manager_Addressable_Gbj.pInstance.Spawn(EAddressableType_Gbj.Characters, resource, rtAnimParent, true);
    }

    public void Despawn()
    {
        if (_gbjAnim is not null)
        {
            Manager_Addressable_Gbj.pInstance.Despawn(EAddressableType_Gbj.Characters, _gbjAnim);
            _gbjAnim = null;
        }
    }
}
