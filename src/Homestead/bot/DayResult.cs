namespace Homestead.Bot;

/// <summary>A finished day as its summary table shows it.</summary>
/// <param name="Day">The day's number.</param>
/// <param name="Won">The table says the day was completed (not failed).</param>
/// <param name="Kills">Zombies killed that day.</param>
/// <param name="MoneyMade">Money received for the day.</param>
/// <param name="ExperienceGained">Experience gained that day.</param>
/// <param name="ShotsFired">Shots the player fired that day.</param>
public readonly record struct DayResult(int Day, bool Won, int Kills, int MoneyMade, int ExperienceGained, int ShotsFired);
