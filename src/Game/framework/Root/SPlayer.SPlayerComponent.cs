/*
 * Connects the engine's callbacks to the root: frames go to SPlayer.Update, while resuming and
 * quitting save data. It also runs the web-time fallback, a routine that asks the listed sites one
 * at a time until one gives a time, which goes to the clock through SPlayer.ResponseServerTime.
 * SPlayer.CreateRootObject adds the component and then calls Link; until then frames are ignored.
 * The _isRequesting flag keeps StartSendTimeRequest from starting a second routine over the same
 * list.
 */
using System.Collections;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Routines;

namespace ArenaDeck.Game.Framework;

public partial class SPlayer
{
    /// <summary>The component on the persistent "SPlayer" object through which the engine drives the root.</summary>
    public sealed class SPlayerComponent : Component
    {
        private SPlayer? _player;
        private List<string> _timeUrlList = new();
        private bool _isRequesting;

        /// <summary>Where web-time requests go; tests put a fake in place.</summary>
        internal IWebDateSource WebDates { get; set; } = HttpWebDateSource.Shared;

        public SPlayer? player => _player;

        /// <summary>The public sites whose "Date" header can serve as the clock, the last one that answered first.</summary>
        public IReadOnlyList<string> timeUrlList => _timeUrlList;

        public bool isRequesting => _isRequesting;

        /// <summary>Starts the web-time fallback unless one is already under way.</summary>
        public void StartSendTimeRequest()
        {
            if (_isRequesting)
            {
                Util.LogDebug(WebTimeTag, "Web Time Is Requesting Return!!! ");
                return;
            }

            Util.LogDebug(WebTimeTag, "Web Time Start Request");
            _isRequesting = true;
            StartRoutine(SendTimeRequest());
        }

        internal void Link(SPlayer player) => _player = player;

        internal void SetTimeUrls(IEnumerable<string> urls) => _timeUrlList = urls.ToList();

        protected override void Awake() => _timeUrlList = WebTimeSites.Load();

        protected override void Update() => _player?.Update();

        protected override void OnApplicationPause(bool paused)
        {
            if (paused)
            {
                return;
            }

            SDataManager.instance.SaveAllDataOnFrame();
            SDateManager.instance.EnterForeground();
        }

        /// <summary>Quitting writes every dirty record and flushes the store, so nothing changed is lost.</summary>
        protected override void OnApplicationQuit()
        {
            SDataManager.instance.SaveAllDataNow();
            PlayerPrefsMgr.Save();
        }

        private IEnumerator SendTimeRequest()
        {
            _isRequesting = true;
            var index = 0;
            while (index < _timeUrlList.Count)
            {
                var url = _timeUrlList[index];
                Util.LogDebug(WebTimeTag, "Start request web:" + url);
                var request = WebDates.GetDateAsync(url, TimeSpan.FromSeconds(5));
                yield return Wait.For(request);
                // Result is read only from a task that succeeded, so a faulted or cancelled
                // request cannot throw here. A cancelled task has no Exception, hence the fixed
                // text.
                var answer = request.IsCompletedSuccessfully ? request.GetAwaiter().GetResult() : WebDateAnswer.Failed(request.Exception?.GetBaseException().Message ?? "cancelled");
                var found = false;
                // Success without a Date header meets neither branch: nothing is logged and the
                // loop tries the next site.
                if (answer.Success && answer.UnixSeconds is long seconds)
                {
                    Util.LogDebug(WebTimeTag, "Successful:" + url, "timeStamp:" + seconds);
                    // Moves the answering site to the front so the next request tries it first:
                    // with A, B, C and an answer from B at index 1, the list becomes B, A, C. The
                    // index no longer matches the list after this, which is harmless only because
                    // found ends the loop.
                    _timeUrlList.RemoveAt(index);
                    _timeUrlList.Insert(0, url);
                    _player?.ResponseServerTime(seconds);
                    found = true;
                }
                else if (!answer.Success)
                {
                    Util.LogDebug(WebTimeTag, "Failed:" + url, "error:" + answer.Error);
                }

                yield return null;
                if (found)
                {
                    break;
                }

                index++;
            }

            // Reached after an answer and after the list runs out, so a later call can start
            // again.
            _isRequesting = false;
        }

        private const string WebTimeTag = "RequestWebTime";
    }
}
