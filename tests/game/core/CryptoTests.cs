/*
 * Checks the sealed form that Crypto gives a save: a header followed by blocks that cannot be
 * changed, cut or reordered. Crypto keeps its key in static state, so the constructor calls Init
 * before it seals the sample, and each test starts from the same key.
 */
using Zelk.Common;

namespace Velmoria.Game.Tests;

public sealed class CryptoTests
{
    private const string ServerKey = "abcdefghijklmnopqrstuvwxyzABCDEF";
    private const int Header = 12;
    private const int Block = 112;

    private readonly byte[] _plain = [.. Enumerable.Range(0, 100).Select(i => (byte)i)];
    private readonly byte[] _sealed;

    public CryptoTests()
    {
        Crypto.Init(ServerKey);
        _sealed = Crypto.Encrypt(_plain);
    }

    [Fact]
    public void ASaveOpensAfterSigningInAgainButNotForAnotherAccount()
    {
        // 12 + 3 × 112 = 348 bytes for a plain text of 100.
        Assert.Equal(Header + 3 * Block, _sealed.Length);
        Crypto.Init(ServerKey.ToUpperInvariant());
        Assert.ThrowsAny<Exception>(() => Crypto.Decrypt(_sealed));
        Crypto.Init(ServerKey);
        Assert.Equal(_plain, Crypto.Decrypt(_sealed));
    }

    [Fact]
    public void ASaveAlteredOrCutInAnyBlockIsRefused()
    {
        // The header is left out. Each of the 336 positions is tried twice, with one bit flipped
        // there and with the save cut just before it.
        for (int position = Header; position < _sealed.Length; position++)
        {
            byte[] altered = [.. _sealed];
            altered[position] ^= 0x40;
            Assert.ThrowsAny<Exception>(() => Crypto.Decrypt(altered));
            Assert.ThrowsAny<Exception>(() => Crypto.Decrypt(_sealed[..position]));
        }
    }

    [Fact]
    public void ExchangedBlocksAreRefusedAndTrailingBytesIgnored()
    {
        // The order becomes first, third, second. Length and blocks are intact, so only a check on
        // position can refuse it.
        byte[] exchanged = [.. _sealed[..(Header + Block)], .. _sealed[(Header + 2 * Block)..], .. _sealed[(Header + Block)..(Header + 2 * Block)]];
        Assert.ThrowsAny<Exception>(() => Crypto.Decrypt(exchanged));
        Assert.Equal(_plain, Crypto.Decrypt([.. _sealed, 1, 2, 3]));
        // 96 bytes fill three blocks just as 100 do.
        Assert.Equal(Header + 3 * Block, Crypto.Encrypt(_plain[..96]).Length);
        Assert.ThrowsAny<Exception>(() => Crypto.Encrypt([]));
        // One byte short of a header.
        Assert.ThrowsAny<Exception>(() => Crypto.Decrypt(_sealed[..11]));
    }
}
