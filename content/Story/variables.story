# The variables that the code reads or writes by name. A new game starts every `var` at false, 0 or "".

local QQGroup = ""                 # the players' chat group, from the configuration

var PrincessFollow = false         # set by the story when she joins; she is then placed on every floor
var ZT2_NPC_30001_TALKED = false   # set by the story; the quick shop then sells anywhere doors

# For the achievements and the final score
var KillMonsterNum = 0
var KillSilverMonsterNum = 0
var HolyWaterGets = 0
var ClearHolyWater = 0
var BaseHP = 0
var DIE_MONSTERS = ""              # names joined by |
var Gifts = ""                     # indexes joined by |

# Purchases in each shop
var Shop1Times = 0
var Shop2Times = 0
var Shop3Times = 0
var Shop4Times = 0
var Shop6Times = 0
var Shop7Times = 0
var Shop98Times = 0
var Shop99Times = 0
var Shop101Times = 0
var Shop102Times = 0
var Shop103Times = 0
var Shop104Times = 0
