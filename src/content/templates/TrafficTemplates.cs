// PENDING gameplay
using KerbRush.Game;

namespace KerbRush.Content;

public static class TrafficTemplates
{
    public static KR_TrafficManager.TrafficCars[] Mix() => [];
}
