/*
 * Keys by which IntroManager picks the sequence to play.
 */
namespace Tavro.Boxing.Fight.Intro;

public enum IntroType
{
    Simple = 0,
    Cinematic = 1,
}
