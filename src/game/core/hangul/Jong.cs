namespace Zelk.Common;

/// <summary>The final consonants of a syllable, named for their keys on a two-set Korean keyboard. Index 0 is "no final".</summary>
public enum Jong
{
    None = -1,
    r = 1,
    R,
    rt,
    s,
    sw,
    sg,
    e,
    f,
    fr,
    fa,
    fq,
    ft,
    fx,
    fv,
    fg,
    a,
    q,
    qt,
    t,
    T,
    d,
    w,
    c,
    z,
    x,
    v,
    g,
}
