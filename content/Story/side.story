# The side tower: the witch who stopped the clock turns out to be the only one who was helping.

var CT10_Witch_MET = false
var CT5_Elder_MET = false
var CT10_Witch_BEATEN = false

== CT1_Fairy
if not CT10_Witch_BEATEN
  妖精: 阿嚏！整座钟楼都冻上了。挡路的冰块，站到旁边从背包里用<color=#FFC400>任意门</color>就能化开。身边上下左右的冰，一个任意门全包了。
  妖精: 飞行器飞不过这座桥，回主塔得走回来。快捷商店倒是照样能用。
end
run Signpost

== CT2_Tablet
石碑: 后台须知：本团魔术师一律怕冷。严禁观众对其发动<color=#FFC400>结晶盾</color>，上次有人这么干，台上只剩一块魔法冰块。
石碑: 结晶盾已没收，锁在本层西边的蓝门里。使用要十八级、两格气息。点技能旁的<color=#FFC400>换</color>即可换上，手续费五十点生命。

== CT5_Elder
if not CT5_Elder_MET
  老人: 我是老三。别提我那两个哥哥，说点有用的。
  老人: 瞌睡巫婆唱到第六回合，你就睡着了。六剑之内砍不倒，血再多也白搭，回去练攻击。
  老人: 这层南边那个钟摆是间库房，只能从里面开。楼上的地板有个洞，你懂我的意思吧。
  set CT5_Elder_MET = true
end
老人: 鬼邪石随你的攻击变硬，一剑只掉一点血。去九层拿<color=#FFC400>反射盾</color>，把它的拳头弹回去，一回合就够。

== CT8_Tablet
石碑: 当心雪崩！暴雪灵倒下时，周围的空地全会结冰，放着东西的格子除外。被困者请用任意门化冰，或乘飞行器离开。
石碑: 修钟匠留言：顶层钟面上，九点钟方向的那块砖是我糊上的，用任意门能开。别告诉女巫。

== CT10_Witch_BEFORE
if CT10_Witch_MET
  call Battle CT10_Witch
else
  霜钟女巫: 站住。这口钟，一秒也不许再走。除了那个送饭的黑骑士，谁也别想上塔顶。
  勇者: 钟不走，我的信就送不上楼。这封信已经晚了三个月，再晚要扣奖金的。
  霜钟女巫: 还敢顶嘴。那就连你一起冻上！
  set CT10_Witch_MET = true
end

== CT10_Witch_AFTER_DIE
set CT10_Witch_BEATEN = true
旁白: 咔嗒。\n冰壳剥落，秒针颤了一下，往前走了一格。
霜钟女巫: 你知道自己干了什么吗？钟敲十二下，灯就会把公主耗尽。我冻了塔顶一个月，是在给她续命！
勇者: ……您刚才怎么不说？
霜钟女巫: 我当了她十六年家庭教师，习惯先罚站再讲道理。
霜钟女巫: 罢了，冻着也不是办法。剩下的法力还能让这一分钟走得慢些。带上<color=#FFC400>圣神之加护</color>，跑快点，邮差。
call AddItem 10030 1
call ShowPopTips "获得圣神之加护"
call SetActiveInOtherFloor ZT15 FrozenStair Doors false
妖精: <color=#FFC400>主塔15层</color>的门解冻了！飞到侧塔1层，过桥就是。
