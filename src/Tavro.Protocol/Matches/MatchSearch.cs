/*
 * Tells in two bytes whether a search is on and whether it is ranked.
 */
using System.Runtime.InteropServices;
using Tavro.Protocol.Frames;

namespace Tavro.Protocol.Matches;

[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct MatchSearch(Flag IsRanked, Flag IsSearching);
