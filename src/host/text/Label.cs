// PENDING ui

namespace KerbRush.Host;

public class Label : Component
{
    public string Text { get; set; } = "";
}
