// PENDING ui

namespace KerbRush.Host;

public sealed class Sprite : Asset;
