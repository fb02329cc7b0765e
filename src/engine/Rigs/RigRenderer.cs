using System.Numerics;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.Rigs;

/// <summary>A rig in the world, with a child node for each of its attachment points.</summary>
public abstract class RigRenderer : Renderer, IUpdate
{
    private readonly List<(int Bone, Node Node)> _points = [];

    public RigPlayer Player { get; } = new();

    /// <inheritdoc cref="RigPlayer.SelfAdvancing"/>
    public bool SelfAdvancing
    {
        get => Player.SelfAdvancing;
        set => Player.SelfAdvancing = value;
    }

    /// <summary>The name of the rig, to be set once.</summary>
    public string Source
    {
        get => Player.RigName;
        set
        {
            Player.Load(value);
            _points.AddRange(Player.Asset.Bones.Index().Where(bone => bone.Item.IsPoint).Select(bone => (bone.Index, new Node(bone.Item.Name, Node))));
            Apply();
        }
    }

    /// <summary>Moves the attachment points to where the pose has them.</summary>
    public void Apply()
    {
        foreach ((int bone, Node node) in _points)
        {
            node.LocalPosition = Vector2.Transform(Player.Locate(bone), ArtToNode);
        }
    }

    void IUpdate.OnUpdate()
    {
        if (SelfAdvancing)
        {
            Player.AdvanceBySelf();
            Apply();
        }
    }
}
