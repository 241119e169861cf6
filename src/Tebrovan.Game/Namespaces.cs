// Keeps the namespaces that Usings.props imports alive until each has types of its own.
namespace Tebrovan.Battle
{
    public enum Reserved { }
}

namespace Tebrovan.Combat
{
    public enum Reserved { }
}

namespace Tebrovan.Foundation
{
    public enum Reserved { }
}

namespace Tebrovan.LiveOps
{
    public enum Reserved { }
}

namespace Tebrovan.Progression
{
    public enum Reserved { }
}

namespace Tebrovan.Publisher
{
    public enum Reserved { }
}

namespace Tebrovan.Ui
{
    public enum Reserved { }
}

namespace Tebrovan.Weapons
{
    public enum Reserved { }
}
