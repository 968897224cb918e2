/*
 * Contract for an intro written as a coroutine, which advances only as its waits are enumerated.
 */
namespace Tavro.Boxing.Fight.Intro;

public interface IIntroSequence
{
    IEnumerable<Wait> Play(IntroContext context);
}
