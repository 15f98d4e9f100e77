namespace Plowtown.Game.Core;

/// <summary>The power of 1000 of a <see cref="Money"/>; its name is the suffix of the amount's text.</summary>
public enum MoneyPrefix
{
    Empty, K, M, B, T, Q,
    aa, bb, cc, dd, ee, ff, gg, hh, ii, jj, kk, ll, mm, nn, oo, pp, qq, rr, ss, tt, uu, vv, ww, xx, yy, zz,
    aaa, bbb, ccc, ddd, eee, fff, ggg, hhh, iii, jjj, kkk, lll, mmm, nnn, ooo, ppp, qqq, rrr, sss, ttt, uuu,
    vvv, www, xxx, yyy, zzz,
    MAX,
}
