// PENDING motion

namespace Brenn;

public class AlertView : View;
