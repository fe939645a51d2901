using Lounge.Sharing;
using Platform.Web;

namespace Driver;

/// <summary>What the game has under way in the machine's time, which a clock that goes on does not wait for.</summary>
public static class WorkInFlight
{
    extension(DrivenApp app)
    {
        /// <summary>A line for each kind of work under way: a capture being taken and sent, requests on their way.</summary>
        public IReadOnlyList<string> InFlight
        {
            get
            {
                List<string> work = [];
                if (app.World.Instance<ScreenshotTaker>() is { IsCapturing: true })
                    work.Add("a capture");
                if (app.World.Find<Http>()?.UnderWay is > 0 and var requests)
                    work.Add(requests == 1 ? "a request" : $"{requests} requests");
                return work;
            }
        }

        /// <summary>
        /// Lets the game run with the clock standing still until nothing is in flight, for at most
        /// <paramref name="patience"/> of the machine's time, and tells what was in flight when it began.
        /// </summary>
        public IReadOnlyList<string> Settle(TimeSpan patience)
        {
            var work = app.InFlight;
            if (work.Count > 0)
                app.IdlesUntil(() => app.InFlight.Count == 0, patience);
            return work;
        }
    }
}
