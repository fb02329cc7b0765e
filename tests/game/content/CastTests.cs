/*
 * Builds the templates named in the shipped tables and checks their clips, events and colliders
 * against what each table row calls for. The constructor loads the tables, registers the battle
 * components, mounts the downloads and then listens to the log. Make hangs each instance under one
 * stage node, which Dispose destroys. Dispose also fails the test if anything was logged, so
 * merely making a template is a check in itself.
 */
using Table_Enums;
using Velmoria.Engine.Assets;
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Rigs;
using Velmoria.Engine.Scenes;
using Velmoria.Tables;
using Zelk;
using Zelk.Game;

namespace Velmoria.Game.Tests;

/// <summary>The shipped figures and shots have the clips, events and colliders that the battle waits for.</summary>
public sealed class CastTests : IDisposable
{
    private const float DeathSeconds = 2.5f;

    private readonly Node _stage = new("Cast");
    /// <summary>
    /// Lines of every level are collected, so even an informational one fails the test.
    /// </summary>
    private readonly List<string> _logged = [];

    public CastTests()
    {
        ShippedTables.Load();
        BattleComponents.Register();
        AssetStore.MountDownloads(Path.Combine(AppContext.BaseDirectory, "content", "download"));
        // Subscribed last, so that lines written while loading and mounting do not count.
        Log.Written += Record;
    }

    /// <summary>
    /// The assertion stands last because it may throw; by then the static event is released and the
    /// stage destroyed.
    /// </summary>
    public void Dispose()
    {
        Log.Written -= Record;
        _stage.Destroy();
        Assert.Empty(_logged);
    }

    [Fact]
    public void EveryGuardianFiresOneShotPerAttack()
    {
        foreach (var guardian in _103_char._list)
        {
            RigPlayer body = Make(guardian._resource).GetComponent<Actor_Resource>()!.pSpine!.Player;
            PlayAll(body, "Stop", "Spawn", "Idle");
            // Several skills may share an animation, so doubles are dropped, as is None, which
            // names no clip. Each clip left is looked up by its enum name and must carry exactly
            // one event.
            var attacks = _104_charSkill._list.Where(skill => skill._charKey == guardian._key).SelectMany(skill => skill._animType);
            Assert.All(attacks.Distinct().Except([EActorAnimType.None]), attack => Assert.Single(body.Play($"{attack}")!.Events));
            Make(guardian._resource_ui);
            Make(guardian._ld);
        }
    }

    [Fact]
    public void EveryMonsterCanWalkCastAndDie()
    {
        foreach (var monster in _105_monster._list)
        {
            Actor_Resource resource = Make(monster._resource).GetComponent<Actor_Resource>()!;
            Assert.NotNull(resource.pCollider);
            // Normal monsters are drawn from frames and have no spine clips to check. Their
            // poisoned clip must last as long as the plain one.
            if (monster._type == EMonsterType.Normal)
            {
                RigPlayer frames = resource.pAnim!.Player;
                Assert.Equal(frames.Play("Anim")!.Length, frames.Play("Anim_Poison")!.Length);
                continue;
            }

            RigPlayer body = resource.pSpine!.Player;
            PlayAll(body, "Stop", "Spawn", "Move", "Stun", "Die");
            Assert.Single(body.Play("Skill_001")!.Events);
            if (monster._type == EMonsterType.Boss)
            {
                // Events at 2.5 seconds or later are not counted, so a boss may have more than
                // three in the whole clip.
                Assert.Equal(3, body.Play("Die")!.Events.Count(cue => cue.Time < DeathSeconds));
                Make(monster._resource + "_UI");
            }
        }
    }

    [Fact]
    public void EveryShotSuitsItsKind()
    {
        foreach (var shot in _108_projectile._list)
        {
            EffectResource effect = Make(shot._resource).GetComponent<EffectResource>()!;
            EProjectileType kind = shot._projectile_type;
            // Two separate rules meet below. An Immediate_Area shot, for example, must not loop
            // and needs a circle but no box, while a Sword must loop and needs both.
            bool endsWithItsClip = kind is EProjectileType.Immediate_Area or EProjectileType.Target_Duration;
            bool needsCircle = kind is EProjectileType.Immediate_Area or EProjectileType.Target_Speed_Area or EProjectileType.Sword;
            // The resource name stands on both sides just so that a failure tells which shot is
            // wrong.
            Assert.Equal(
                (shot._resource, !endsWithItsClip, needsCircle, kind == EProjectileType.Sword),
                (shot._resource, Loops(effect.Node), effect.pColliderCircle is not null, effect.pColliderBox is not null));
            Assert.False(Loops(Make(shot._hitEffect)), shot._hitEffect);
        }
    }

    /// <summary>
    /// Reads the clip that is already playing on a fresh instance, so the rig must start one by
    /// itself; otherwise this throws.
    /// </summary>
    private static bool Loops(Node effect) => effect.GetComponentInChildren<Rig>()!.Player.Clip!.Loop;

    /// <summary>An unknown component or field is logged, which fails the test.</summary>
    [Fact]
    public void EveryDownloadedTemplateNamesOnlyWhatTheGameHas()
    {
        string[] names = [.. Enum.GetNames<EAddressableType_Gbj>().SelectMany(AssetStore.TemplateNames)];

        // With nothing mounted the list would be empty and the loop below would pass without
        // checking a thing.
        Assert.NotEmpty(names);
        Array.ForEach(names, name => Make(name));
    }

    /// <summary>
    /// A missing clip gives null, and null &gt; 0 is false, so it fails with the same message as an
    /// empty one.
    /// </summary>
    private static void PlayAll(RigPlayer body, params string[] clips) =>
        Assert.All(clips, clip => Assert.True(body.Play(clip)?.Length > 0, $"{body.RigName} lacks {clip}"));

    private Node Make(string template) => AssetStore.GetTemplate(template)!.Instantiate(_stage);

    private void Record(LogLevel level, string message) => _logged.Add(message);
}
