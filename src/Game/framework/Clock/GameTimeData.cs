using System.Globalization;
using System.Text;

namespace ArenaDeck.Game.Framework;

public sealed partial class SDateManager
{
    /// <summary>The persistent clock record, stored as Base64 of "time,createTime,playTime,loginTime".</summary>
    public sealed class GameTimeData
    {
        public long time = FloorTime;
        public long createTime;
        public long playTime;
        public long loginTime;

        public string ToStoredText() =>
            Convert.ToBase64String(Encoding.UTF8.GetBytes(string.Join(
                ",",
                time.ToString(CultureInfo.InvariantCulture),
                createTime.ToString(CultureInfo.InvariantCulture),
                playTime.ToString(CultureInfo.InvariantCulture),
                loginTime.ToString(CultureInfo.InvariantCulture))));

        /// <summary>Reads a stored value; fewer than four parts leave the defaults. Throws on text that is not Base64 or not numbers.</summary>
        public static GameTimeData FromStoredText(string? stored)
        {
            var data = new GameTimeData();
            var text = string.IsNullOrEmpty(stored) ? "1555100000,0,0,0" : Encoding.UTF8.GetString(Convert.FromBase64String(stored));
            var parts = text.Split(',');
            if (parts.Length >= 4)
            {
                // All four parse before any is taken, so a bad record never leaves a mix.
                var time = long.Parse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture);
                var createTime = long.Parse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture);
                var playTime = long.Parse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture);
                var loginTime = long.Parse(parts[3], NumberStyles.Integer, CultureInfo.InvariantCulture);
                data.time = time;
                data.createTime = createTime;
                data.playTime = playTime;
                data.loginTime = loginTime;
            }

            return data;
        }
    }
}
