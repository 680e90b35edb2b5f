namespace Quorvane.AssetForge.Stages;

/// <summary>
/// Writes "stage/&lt;map&gt;.json", the stage shows of the maps that have one: the third week's last song stops
/// early on for the word puzzle, the camera zooming in while it runs and back out after; a solved word gives
/// health and score, a wrong letter or the time running out costs health.
/// </summary>
public static class StageShowForge
{
    public const string WordGameSong = "thunderhead";
    public const float WordGameStart = 6f;
    public const int WordGameLimit = 10;
    public const string WonHealth = "3";
    public const string WonScoreFactor = "1.1";
    public const string LostHealth = "-3";

    public static void Write(string assetsDir)
    {
        var show = new
        {
            textGame = new
            {
                slots = 8,
                words = new[]
                {
                    new { time = 10f, percent = 3f, listText = new[] { "SNOW", "FROST", "ICE" } },
                    new { time = 8f, percent = 1f, listText = new[] { "COLD", "CHILL" } },
                    new { time = 15f, percent = 1f, listText = new[] { "BLIZZARD" } },
                },
                onCompleteText = new[]
                {
                    new { action = "ChangeMainPlayerHealth", value = WonHealth },
                    new { action = "AddGameScore", value = WonScoreFactor },
                },
                onWrongText = new[] { new { action = "ChangeMainPlayerHealth", value = LostHealth } },
                onOutOfTime = new[] { new { action = "ChangeMainPlayerHealth", value = LostHealth } },
            },
            animations = new[]
            {
                new
                {
                    name = "word-game",
                    events = new[]
                    {
                        new { time = WordGameStart - 0.5f, action = "SetCameraZoom", value = "0.25:0.4" },
                        new { time = WordGameStart, action = "ShowTextGameController", value = WordGameLimit.ToString() },
                        new { time = WordGameStart + WordGameLimit + 1f, action = "SetCameraZoom", value = "0:0.6" },
                    },
                },
            },
        };
        ContentJson.Write(Path.Combine(assetsDir, "stage", WordGameSong + ".json"), show);
    }
}
